using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>What a graphic draws with during one frame.</summary>
internal sealed class Painter(SKCanvas canvas, RasterCache rasters) : IDisposable
{
    /// <summary>Below this many radii of height, the middle band is too small to pay for the extra passes.</summary>
    private const float BandedHeight = 4;

    private readonly SKPaint _paint = new();

    public SKCanvas Canvas => canvas;

    public RasterCache Rasters => rasters;

    /// <summary>Device pixels per canvas unit, for a node that is not scaled.</summary>
    public float PixelScale { get; } = canvas.TotalMatrix.ScaleX;

    /// <summary>The frame waits for pictures that are still loading, instead of leaving them out.</summary>
    public bool WaitsForPictures { get; init; }

    /// <summary>The opacity that the node being drawn has from itself and its ancestors.</summary>
    public float Opacity { get; set; } = 1;

    public bool IsUpright => canvas.TotalMatrix is { SkewX: 0, SkewY: 0 };

    /// <summary>Turns a box of the scene, where y points up, into one of the canvas, where it points down.</summary>
    public static SKRect ToArea(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <summary>The one shared paint, set up afresh to fill, or to stroke if given a width.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia(Opacity);
        if (strokeWidth > 0)
        {
            _paint.Style = SKPaintStyle.Stroke;
            _paint.StrokeWidth = strokeWidth;
            _paint.StrokeCap = SKStrokeCap.Round;
            _paint.StrokeJoin = SKStrokeJoin.Round;
        }

        return _paint;
    }

    /// <summary>
    /// Draws under a clip to the area, with its corners rounded by the radius. An antialiased round clip makes every
    /// pixel drawn under it several times slower, so on an upright canvas it is kept to the bands along the top and
    /// the bottom, which hold the corners, and the rest is drawn in a pass of its own under a plain rectangle.
    /// </summary>
    public void DrawClipped<TState>(SKRect area, float radius, TState state, Action<Painter, TState> draw)
    {
        var corner = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        if (corner <= 0)
        {
            canvas.Save();
            canvas.ClipRect(area, antialias: !IsUpright);
            draw(this, state);
            canvas.Restore();
            return;
        }

        if (!IsUpright || area.Height < BandedHeight * corner)
        {
            Pass(area, isRounded: true);
            return;
        }

        // Where the bands meet on whole pixels, their soft edges neither overlap nor leave a seam; and a soft edge on
        // whole pixels costs no more than a hard one. The outer bands reach past the area, so that only the rounded
        // shape softens its edges: two soft edges on one line would make it fainter.
        var (top, bottom) = (OnWholePixel(area.Top + corner), OnWholePixel(area.Bottom - corner));
        var beyond = SKRect.Inflate(area, 1, 1);
        Pass(beyond with { Bottom = top }, isRounded: true);
        Pass(area with { Top = top, Bottom = bottom }, isRounded: false);
        Pass(beyond with { Top = bottom }, isRounded: true);

        void Pass(SKRect band, bool isRounded)
        {
            canvas.Save();
            canvas.ClipRect(band, antialias: true);
            if (isRounded)
            {
                using var rounded = new SKRoundRect(area, corner);
                canvas.ClipRoundRect(rounded, antialias: true);
            }

            draw(this, state);
            canvas.Restore();
        }
    }

    /// <summary>The height nearest to the one given that lies between two rows of pixels.</summary>
    private float OnWholePixel(float y)
    {
        var matrix = canvas.TotalMatrix;
        return (MathF.Round((y * matrix.ScaleY) + matrix.TransY) - matrix.TransY) / matrix.ScaleY;
    }

    public void Dispose() => _paint.Dispose();
}
