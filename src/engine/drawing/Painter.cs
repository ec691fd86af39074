using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>What a graphic draws with during one frame.</summary>
internal sealed class Painter(SKCanvas canvas, RasterCache rasters) : IDisposable
{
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

    public void Clip(SKRect area, float radius)
    {
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(area, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area, antialias: !IsUpright);
        }
    }

    public void Dispose() => _paint.Dispose();
}
