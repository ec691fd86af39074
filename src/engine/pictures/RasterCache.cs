using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Pictures as pixels, at the sizes lately drawn. The one unused for longest is dropped first.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 16 * 1024 * 1024;

    private readonly OrderedDictionary<(CachedPicture, SKSizeI), SKImage> _rasters = [];
    private readonly HashSet<SKImage> _usedInFrame = [];
    private long _bytes;

    public SKImage Get(CachedPicture picture, SKSizeI size)
    {
        if (!_rasters.Remove((picture, size), out var raster))
        {
            using var surface = picture.Rasterise(size);
            raster = surface.Snapshot();
            _bytes += raster.Info.BytesSize;
        }

        _rasters.Add((picture, size), raster);
        _usedInFrame.Add(raster);
        return raster;
    }

    /// <summary>
    /// Shrinks to the budget. A large window's pictures alone may exceed it; those on show still stay.
    /// </summary>
    public void EndFrame()
    {
        while (_bytes > BudgetBytes && _rasters.Count > _usedInFrame.Count)
        {
            DropOldest();
        }

        _usedInFrame.Clear();
    }

    public void Dispose()
    {
        while (_rasters.Count > 0)
        {
            DropOldest();
        }
    }

    private void DropOldest()
    {
        using var oldest = _rasters.GetAt(0).Value;
        _rasters.RemoveAt(0);
        _bytes -= oldest.Info.BytesSize;
    }
}
