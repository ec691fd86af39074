/*
 * Runs the one-view AdMob flow for the second unit, centred, with no new set-up after a failed
 * load.
 */
namespace Riddlebox.Ads;

public sealed class TrapRectangleManager2nd(IAdMobSdk sdk, AdvertisementData units)
    : SingleViewAdMobManager<TrapRectangleManager2nd>(sdk, units, AdMobRank.Second, isTrap: true)
{
    protected override bool Retries => false;
}
