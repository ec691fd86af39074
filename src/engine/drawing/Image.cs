using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Shows a picture, tinted by the graphic's colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners of what is shown.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    /// <summary>The fill is a share of the height, kept at the bottom, and not of the width.</summary>
    public bool FillsFromBottom { get; set => Change(ref field, value); }

    /// <summary>How far the picture is out of focus, from 0 to 1.</summary>
    public float EffectAmount { get; set => Change(ref field, value); }

    /// <summary>The rectangle that the whole picture takes, in the node's coordinates.</summary>
    public Box PictureBounds
    {
        get
        {
            var bounds = Node.Bounds;
            if (Fit == ImageFit.Stretch || Picture is not { IsEmpty: false })
            {
                return bounds;
            }

            var scale = bounds.Size / Picture.Size;
            var size = Picture.Size * (Fit == ImageFit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
            return new Box(bounds.Centre - (size / 2), size);
        }
    }

    /// <summary>Gives the node the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is { IsEmpty: false })
        {
            Node.Size = Picture.Size;
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        if (Picture is not { IsEmpty: false })
        {
            return;
        }

        var place = Painter.ToArea(PictureBounds);
        var shown = SKRect.Intersect(place, area);
        var fill = Math.Clamp(FillAmount, 0, 1);
        if (FillsFromBottom)
        {
            shown.Top = shown.Bottom - (shown.Height * fill);
        }
        else
        {
            shown.Right = shown.Left + (shown.Width * fill);
        }

        // The picture may move the canvas's matrix, so it is drawn inside a save.
        var corner = Math.Min(Radius, Math.Min(shown.Width, shown.Height) / 2);
        var isWhole = fill >= 1 && SKRect.Intersect(place, area) == place;
        if (corner > 0 && isWhole && Picture is CachedPicture cached)
        {
            painter.Canvas.Save();
            cached.DrawRounded(painter, place, corner, Color, EffectAmount);
            painter.Canvas.Restore();
        }
        else if (Radius > 0 || Fit == ImageFit.Cover || FillAmount < 1)
        {
            painter.DrawClipped(
                shown, Radius, (Image: this, Place: place),
                static (painter, drawn) => drawn.Image.DrawPicture(painter, drawn.Place));
        }
        else
        {
            painter.Canvas.Save();
            DrawPicture(painter, place);
            painter.Canvas.Restore();
        }
    }

    private void DrawPicture(Painter painter, SKRect place) => Picture!.Draw(painter, place, Color, EffectAmount);
}
