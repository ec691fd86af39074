using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A picture that is costly to paint, so it is painted once at the size shown and then copied.</summary>
internal abstract class CachedPicture(Vector2 size) : Picture(size)
{
    private const int LongestRasterSide = 2600;

    /// <summary>At full blur the picture is drawn from a copy that is this many times smaller.</summary>
    private const int FullBlurShrink = 24;

    /// <summary>Up to this enlargement a raster is stretched; beyond it, a finer one is made.</summary>
    private const float TolerableStretch = 1.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The picture as pixels, or null if it is undecodable. Slow, and safe on any thread.</summary>
    /// <param name="corner">The radii, in pixels, by which the corners are cut round.</param>
    public SKImage? Rasterise(SKSizeI pixels, SKPoint corner = default)
    {
        using var surface = Surfaces.Create(pixels.Width, pixels.Height);
        if (corner != default)
        {
            using var rounded = new SKRoundRect(SKRect.Create(pixels.Width, pixels.Height), corner.X, corner.Y);
            surface.Canvas.ClipRoundRect(rounded, antialias: true);
        }

        surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        return TryPaint(surface.Canvas) ? surface.Snapshot() : null;
    }

    internal override void Draw(Painter painter, SKRect place, Color tint, float blur) =>
        Draw(painter, place, tint, blur, radius: 0);

    /// <summary>
    /// Draws the whole picture with its corners rounded. They are cut once, in the raster: a clip to a rounded shape
    /// would make every pixel slower to draw, each frame, and building one costs more than a small picture does.
    /// </summary>
    internal void DrawRounded(Painter painter, SKRect place, float radius, Color tint, float blur) =>
        Draw(painter, place, tint, blur, radius);

    private void Draw(Painter painter, SKRect place, Color tint, float blur, float radius)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var size = RasterSize(place, matrix, painter.PixelScale, blur);

        // The radii follow the raster's coarse sizes, so that a picture being scaled keeps to a few rasters.
        var corner = radius > 0
            ? new SKPoint(radius * size.Width / place.Width, radius * size.Height / place.Height)
            : default;
        if (painter.Rasters.Get(this, size, corner, painter.WaitsForPictures, out var cut) is not { } raster)
        {
            return;
        }

        // Until its own raster comes, a rounded picture is shown from one cut otherwise, and rounded by a clip.
        if (radius > 0 && cut != corner)
        {
            using var rounded = new SKRoundRect(place, radius);
            painter.Canvas.ClipRoundRect(rounded, antialias: true);
        }

        var paint = painter.Brush(tint);
        using var tinting = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = tinting;

        var onDevice = matrix.MapRect(place);
        var isOneToOne = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(onDevice.Width - raster.Width) < 1 && Math.Abs(onDevice.Height - raster.Height) < 1;
        if (isOneToOne)
        {
            // On whole pixels the raster is copied, which is both sharper and far faster than sampling it.
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawImage(raster, MathF.Round(onDevice.Left), MathF.Round(onDevice.Top), default, paint);
        }
        else
        {
            painter.Canvas.DrawImage(raster, place, Smooth, paint);
        }
    }

    /// <summary>Paints the picture at its native size, and tells whether it could.</summary>
    protected abstract bool TryPaint(SKCanvas canvas);

    // Sizes go in coarse steps, so that an animation gets by with a few rasters instead of one per frame.
    private static SKSizeI RasterSize(SKRect place, SKMatrix matrix, float pixelScale, float blur)
    {
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() / pixelScale;
        var detail = blur > 0 ? 1 / MathF.Ceiling(blur * FullBlurShrink) : zoom > TolerableStretch ? 2 : 1;
        var scale = Math.Min(pixelScale * detail, LongestRasterSide / Math.Max(place.Width, place.Height));
        return new SKSizeI(Pixels(place.Width), Pixels(place.Height));

        int Pixels(float length) => Math.Max((int)MathF.Round(length * scale), 1);
    }
}
