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

    internal override void Draw(Painter painter, SKRect place, Color tint, float blur)
    {
        painter.Canvas.Translate(place.Left, place.Top);
        painter.Canvas.Scale(place.Width / Size.X, place.Height / Size.Y);
        if (_shapes.Value is { } filled)
        {
            painter.Canvas.DrawPath(filled, painter.Brush(tint));
        }

        if (_lines.Value is { } stroked)
        {
            painter.Canvas.DrawPath(stroked, painter.Brush(tint, strokeWidth));
        }
    }

    private static SKPath? Parse(string? data)
    {
        var path = data is null ? null : SKPath.ParseSvgPathData(data);
        path?.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
