using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A rectangle of one colour, with rounded corners if wanted.</summary>
public sealed class Panel : Graphic
{
    /// <summary>A radius that makes a circle of a square and a pill of any other rectangle.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>When above 0, only a border of that width is drawn, inside the bounds.</summary>
    public float Outline { get; set => Change(ref field, value); }

    internal override void Draw(Painter painter, SKRect area)
    {
        area.Inflate(-Outline / 2, -Outline / 2);
        var radius = Math.Min(Radius - (Outline / 2), Math.Min(area.Width, area.Height) / 2);
        var paint = painter.Brush(Color, Outline);
        if (radius > 0)
        {
            painter.Canvas.DrawRoundRect(area, radius, radius, paint);
        }
        else
        {
            paint.IsAntialias = !painter.IsUpright;
            painter.Canvas.DrawRect(area, paint);
        }
    }
}
