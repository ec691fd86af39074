namespace Riddlebox.Ads;

/// <summary>What the stand-ins draw where a network would put a banner or a rectangle.</summary>
internal static class Placeholders
{
    private const string Label = "Ad space";

    /// <summary>Canvas units to a device's point, which makes the usual rectangle 336 by 280.</summary>
    private const float UnitsPerPoint = 1.12f;
    private const float RectangleLift = 20;

    private static readonly Color Strip = Color.Lerp(Theme.Ink, Theme.Night, 0.45f);
    private static readonly Color Quiet = Color.Lerp(Theme.Muted, Theme.Ink, 0.3f);

    public static Node Banner() => Plate("BannerAd", Strip, radius: 0)
        .Sized(Scene.CanvasSize.X, Theme.BannerHeight).Pinned(Anchor.Bottom).Blocking()
        .Holding(Words("label", Label, Theme.CaptionSize, Quiet));

    /// <param name="size">In a device's points.</param>
    public static Node Rectangle(Vector2 size, AdPosition position)
    {
        var rectangle = Plate("RectangleAd", Strip).Sized(size.X * UnitsPerPoint, size.Y * UnitsPerPoint).Blocking()
            .Holding(
                Symbol("icon", Icons.Magnifier, Theme.Slate, 84).At(0, 28),
                Words("label", Label, Theme.CaptionSize, Quiet).At(0, -52));
        return position == AdPosition.Centered ? rectangle : rectangle.Pinned(Anchor.Bottom, y: RectangleLift);
    }
}
