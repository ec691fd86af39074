/*
 * Supplies advertising and analytics managers and a review dialog whose methods have empty bodies,
 * so calls to them return at once without effect. The counters and the reward callback hold what
 * callers assign, and no method here changes or invokes them.
 */
namespace Riddlebox.Ads;

public sealed record AdSettings;

public static class AdServices
{
    /// <summary>
    /// The four managers are new on each call and the same in kind whatever the settings hold.
    /// </summary>
    public static IEnumerable<Component> Create(AdSettings settings) =>
        [new AdvertisingManager(), new MaxAdManager(), new ATTLmxManager(), new AnalyticsManager()];
}

public sealed class AdvertisingManager : SceneSingleton<AdvertisingManager>
{
    public int TrapCount { get; set; }
    public int InterstitialCount { get; set; }
    public void Initialize() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void ShowRectangle() { }
    public void HideRectangle() { }
    public void ShowTrapRectangle() { }
    public void ShowInterstitial() { }
}

public sealed class MaxAdManager : SceneSingleton<MaxAdManager>
{
    public Action? RewardCallback { get; set; }
    public void ShowRewardedAd() { }
    public void ShowInterstitial() { }
}

public sealed class ATTLmxManager : SceneSingleton<ATTLmxManager>
{
    public void DoInitAdvertising() { }
}

public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    public void Initialize() { }
}

public sealed class ReviewDialog : DialogBase
{
    public void SetDefaultEvent(string text, bool showQuestion) { }
}
