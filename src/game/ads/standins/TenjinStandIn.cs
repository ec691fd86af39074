namespace Riddlebox.Ads;

/// <summary>Writes to the log what would be sent, without the key.</summary>
public sealed class TenjinStandIn : ITenjinSdk
{
    public void Connect(string apiKey) => Log.Info("[Tenjin stand-in] connect");

    public void SendEvent(string apiKey, string name) => Log.Info($"[Tenjin stand-in] event {name}");

    public void UpdateConversionValue(string apiKey, int value) =>
        Log.Info($"[Tenjin stand-in] conversion value {value}");
}
