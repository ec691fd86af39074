/*
 * Hands out a new placeholder view on each call; this component times the view's loads.
 */
namespace Riddlebox.Ads;

public sealed class AdMobStandIn : StandIn, IAdMobSdk
{
    public IAdMobView CreateView(string unitId, Vector2 size, AdPosition position) =>
        new AdMobViewStandIn(this, unitId, size, position);
}
