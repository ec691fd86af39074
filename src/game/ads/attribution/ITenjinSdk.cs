namespace Riddlebox.Ads;

/// <summary>The attribution service. Every call names the account that it is for by its API key.</summary>
public interface ITenjinSdk
{
    void Connect(string apiKey);

    void SendEvent(string apiKey, string name);

    void UpdateConversionValue(string apiKey, int value);
}
