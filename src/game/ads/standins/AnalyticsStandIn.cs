namespace Riddlebox.Ads;

/// <summary>Writes to the log what would be sent.</summary>
public sealed class AnalyticsStandIn : IAnalyticsSdk
{
    public void StartGameAnalytics() => Log.Info("[GameAnalytics stand-in] start");

    public void SendEvent(string name, (string Key, object Value)? parameter) =>
        Log.Info($"[Analytics stand-in] event {name}{(parameter is var (key, value) ? $" {key}={value}" : "")}");
}
