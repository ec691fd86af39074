/*
 * Runs the shared ADG flow for a centred view, which Place moves to the requested position before
 * each show.
 */
namespace Riddlebox.Ads;

public sealed class AdgTrapRectangleManager(IAdgPlugin plugin, AdvertisementData units)
    : AdgManager<AdgTrapRectangleManager>(plugin, units, AdPosition.Centered, "ADG Trap")
{
    protected override void Place(AdPosition position)
    {
        Report(position == AdPosition.Centered ? "Show ADG Rectangle Trap" : "Show ADG Rectangle Normal");
        Plugin.MoveTo(position);
    }
}
