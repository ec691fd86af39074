/*
 * Runs the shared Pangle banner logic on the second placement, with the same small one.
 */
namespace Riddlebox.Ads;

public sealed class PangleManager2nd(IPangleSdk sdk, PanglePlacements placements)
    : PangleBannerManager<PangleManager2nd>(sdk, placements.Second, placements.Small, "### Pangle2nd");
