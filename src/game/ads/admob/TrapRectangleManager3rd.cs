/*
 * Runs the one-view AdMob flow for the third unit, centred, with no new set-up after a failed
 * load.
 */
namespace Riddlebox.Ads;

public sealed class TrapRectangleManager3rd(IAdMobSdk sdk, AdvertisementData units)
    : SingleViewAdMobManager<TrapRectangleManager3rd>(sdk, units, AdMobRank.Third, isTrap: true)
{
    protected override bool Retries => false;
}
