namespace Riddlebox.Ads;

/// <summary>The outside services of one run. Each is a stand-in that sends nothing, unless replaced.</summary>
public sealed record AdSdks
{
    public IMaxSdk Max { get; init; } = new MaxStandIn();

    public IAdMobSdk AdMob { get; init; } = new AdMobStandIn();

    public IAdgPlugin Adg { get; init; } = new AdgStandIn();

    /// <summary>A plugin has a single view, so the trap rectangle needs a copy of its own.</summary>
    public IAdgPlugin TrapAdg { get; init; } = new AdgStandIn();

    public IPangleSdk Pangle { get; init; } = new PangleStandIn();

    public IFacebookSdk Facebook { get; init; } = new FacebookStandIn();

    public ITenjinSdk Tenjin { get; init; } = new TenjinStandIn();

    public IAnalyticsSdk Analytics { get; init; } = new AnalyticsStandIn();

    public ITrackingPlatform Tracking { get; init; } = new TrackingStandIn();

    /// <summary>Those that live in the scene, as they must in order to wait or to draw.</summary>
    internal IEnumerable<Component> Components =>
        new object[] { Max, AdMob, Adg, TrapAdg, Pangle, Facebook, Tenjin, Analytics, Tracking }.OfType<Component>();
}
