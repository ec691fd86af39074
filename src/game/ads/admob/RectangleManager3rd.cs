/*
 * Binds the one-view AdMob flow to the third unit, at the bottom centre.
 */
namespace Riddlebox.Ads;

public sealed class RectangleManager3rd(IAdMobSdk sdk, AdvertisementData units)
    : SingleViewAdMobManager<RectangleManager3rd>(sdk, units, AdMobRank.Third, isTrap: false);
