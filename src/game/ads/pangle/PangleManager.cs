/*
 * Runs the shared Pangle banner logic on the first placement and the common small one.
 */
namespace Riddlebox.Ads;

public sealed class PangleManager(IPangleSdk sdk, PanglePlacements placements)
    : PangleBannerManager<PangleManager>(sdk, placements.First, placements.Small, "### Pangle");
