/*
 * Binds the shared ADG flow to a bottom-centre view, with test mode set by the caller.
 */
namespace Riddlebox.Ads;

public sealed class AdgRectangleManager(IAdgPlugin plugin, AdvertisementData units, bool isTestMode)
    : AdgManager<AdgRectangleManager>(plugin, units, AdPosition.BottomCenter, "ADG")
{
    protected override bool IsTestMode => isTestMode;
}
