namespace Riddlebox.Ads;

/// <summary>The sizes in which the networks sell ads, in a device's points.</summary>
public static class AdSizes
{
    public static readonly Vector2 SmallBanner = new(320, 50);
    public static readonly Vector2 Rectangle = new(300, 250);
    public static readonly Vector2 TabletRectangle = new(540, 450);
}
