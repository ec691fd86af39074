using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A square symbol of one colour, given as SVG path data. It needs no loading.</summary>
/// <param name="side">The side of the square that the paths are drawn in.</param>
/// <param name="fill">Shapes to fill; where two overlap, a hole is left.</param>
/// <param name="stroke">Lines to draw with round ends.</param>
public sealed class Icon(float side, string? fill = null, string? stroke = null, float strokeWidth = 5)
    : Picture(new Vector2(side))
{
    private readonly Lazy<SKPath?> _shapes = new(() => Parse(fill));
    private readonly Lazy<SKPath?> _lines = new(() => Parse(stroke));
    private readonly float _strokeWidth = strokeWidth;

    /// <summary>The symbol in white at the sizes shown: filling its curves afresh each frame costs more than copying.</summary>
    private IconRaster Raster => field ??= new IconRaster(this);

    // An icon is never out of focus.
    internal override void Draw(Painter painter, SKRect place, Color tint, float blur) =>
        Raster.Draw(painter, place, tint, blur: 0);

    private static SKPath? Parse(string? data)
    {
        var path = data is null ? null : SKPath.ParseSvgPathData(data);
        path?.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private sealed class IconRaster(Icon icon) : CachedPicture(icon.Size)
    {
        /// <summary>A few paths paint in no time, so the frame that first shows an icon need not go without it.</summary>
        internal override bool IsQuickToPaint => true;

        protected override bool TryPaint(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            if (icon._shapes.Value is { } filled)
            {
                canvas.DrawPath(filled, paint);
            }

            if (icon._lines.Value is { } stroked)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = icon._strokeWidth;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(stroked, paint);
            }

            return true;
        }
    }
}
