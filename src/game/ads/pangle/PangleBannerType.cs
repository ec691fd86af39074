/*
 * Tells a small Pangle banner from a rectangular one; Small is the default value.
 */
namespace Riddlebox.Ads;

public enum PangleBannerType
{
    Small,
    Rectangle,
}
