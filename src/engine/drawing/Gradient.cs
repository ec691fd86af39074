using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A rectangle that blends from its colour at the top to another at the bottom.</summary>
public sealed class Gradient : Graphic
{
    public Color Bottom { get; set => Change(ref field, value); }

    internal override void Draw(Painter painter, SKRect area)
    {
        // One plain band for each shade on the way looks the same as a shader, and fills many times faster.
        var (top, bottom) = (Color.ToSkia(), Bottom.ToSkia());
        var bands = 1 + Math.Max(
            Math.Max(Math.Abs(top.Red - bottom.Red), Math.Abs(top.Green - bottom.Green)),
            Math.Max(Math.Abs(top.Blue - bottom.Blue), Math.Abs(top.Alpha - bottom.Alpha)));
        for (var band = 0; band < bands; band++)
        {
            var paint = painter.Brush(Color.Lerp(Color, Bottom, (band + 0.5f) / bands));
            paint.IsAntialias = false;
            painter.Canvas.DrawRect(new SKRect(area.Left, Edge(band), area.Right, Edge(band + 1)), paint);
        }

        float Edge(int band) => float.Lerp(area.Top, area.Bottom, (float)band / bands);
    }
}
