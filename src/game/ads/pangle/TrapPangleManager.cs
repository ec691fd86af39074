/*
 * Runs the shared Pangle banner logic on the trap placement, with the same small one.
 */
namespace Riddlebox.Ads;

public sealed class TrapPangleManager(IPangleSdk sdk, PanglePlacements placements)
    : PangleBannerManager<TrapPangleManager>(sdk, placements.Trap, placements.Small, "### Pangle Trap");
