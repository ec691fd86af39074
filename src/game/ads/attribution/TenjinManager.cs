namespace Riddlebox.Ads;

/// <summary>Sends a stage event straight to the attribution service, whether or not the bridge has started.</summary>
public sealed class TenjinManager(ITenjinSdk sdk, string apiKey) : SceneSingleton<TenjinManager>
{
    public void SendEventTenjin(long stageId)
    {
        var name = $"level_start_{stageId}";
        Log.Info("Tenjin SendEventTenjin Call");
        sdk.SendEvent(apiKey, name);
        LogInstance();
        Log.Info($"Tenjin SendEventTenjin = {name}");
    }

    public void TenjinConnect()
    {
        sdk.Connect(apiKey);
        LogInstance();
    }

    private void LogInstance() => Log.Info($"Tenjin Instance  = {sdk}");
}
