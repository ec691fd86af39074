/*
 * Wires the ad managers to their SDK objects, unit ids and settings. Create takes all of these
 * from one AdSettings and returns a single sequence, with the SDKs' own components ahead of the
 * managers. The rectangle networks are set up later, by AdvertisingManager.SetUpAdvertising.
 */
namespace Riddlebox.Ads;

public static class AdServices
{
    /// <summary>Everything that a scene needs for advertising, consent, attribution and analytics.</summary>
    public static IEnumerable<Component> Create(AdSettings settings)
    {
        // Read once, so managers that share a network work from the same set of SDK objects. ADG
        // alone is given two, Adg and TrapAdg, because one copy of its plugin has one view.
        var sdks = settings.Sdks();
        var units = settings.Units;
        return
        [
            .. sdks.Components,
            new AdvertisingManager(settings),
            new ATTLmxManager(sdks.Facebook, settings),
            new MaxAdManager(sdks.Max, settings.MaxSdkKey, units.ANDROID),
            new RectangleManager(sdks.AdMob, units),
            new RectangleManager2nd(sdks.AdMob, units),
            new RectangleManager3rd(sdks.AdMob, units),
            new TrapRectangleManager(sdks.AdMob, units),
            new TrapRectangleManager2nd(sdks.AdMob, units),
            new TrapRectangleManager3rd(sdks.AdMob, units),
            new AdgRectangleManager(sdks.Adg, units, settings.IsAdgTestMode),
            new AdgTrapRectangleManager(sdks.TrapAdg, units),
            new PangleManager(sdks.Pangle, settings.PanglePlacements),
            new PangleManager2nd(sdks.Pangle, settings.PanglePlacements),
            new TrapPangleManager(sdks.Pangle, settings.PanglePlacements),
            new VqADCodeManager(settings.HouseAd, units.ANDROID.HOUSE),
            new VqAtt(sdks.Tracking),
            new VqAttManager(settings.Consent),
            new VqCVController(sdks.Max),
            new VqTenjin(sdks.Tenjin),
            new TenjinManager(sdks.Tenjin, settings.TenjinApiKey),
            new AnalyticsManager(sdks.Analytics),
        ];
    }
}
