namespace Riddlebox.Ads;

/// <summary>The services that take play statistics.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts GameAnalytics, which collects what it needs by itself.</summary>
    void StartGameAnalytics();

    void SendEvent(string name, (string Key, object Value)? parameter);
}
