/*
 * Binds the one-view AdMob flow to the first unit, centred, with retries left on.
 */
namespace Riddlebox.Ads;

public sealed class TrapRectangleManager(IAdMobSdk sdk, AdvertisementData units)
    : SingleViewAdMobManager<TrapRectangleManager>(sdk, units, AdMobRank.First, isTrap: true);
