/*
 * Binds the one-view AdMob flow to the second unit, at the bottom centre.
 */
namespace Riddlebox.Ads;

public sealed class RectangleManager2nd(IAdMobSdk sdk, AdvertisementData units)
    : SingleViewAdMobManager<RectangleManager2nd>(sdk, units, AdMobRank.Second, isTrap: false);
