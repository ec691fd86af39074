using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Pictures as pixels, at the sizes lately drawn. The one unused for longest is dropped first.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 16 * 1024 * 1024;

    private readonly OrderedDictionary<(CachedPicture, SKSizeI), SKImage> rasters = [];
    private readonly HashSet<SKImage> usedInFrame = [];
    private long bytes;

    public SKImage Get(CachedPicture picture, SKSizeI size)
    {
        if (!rasters.Remove((picture, size), out var raster))
        {
            using var surface = picture.Rasterise(size);
            raster = surface.Snapshot();
            bytes += raster.Info.BytesSize;
        }

        rasters.Add((picture, size), raster);
        usedInFrame.Add(raster);
        return raster;
    }

    /// <summary>
    /// Shrinks to the budget. A large window's pictures alone may exceed it; those on show still stay.
    /// </summary>
    public void EndFrame()
    {
        while (bytes > BudgetBytes && rasters.Count > usedInFrame.Count)
        {
            DropOldest();
        }

        usedInFrame.Clear();
    }

    public void Dispose()
    {
        while (rasters.Count > 0)
        {
            DropOldest();
        }
    }

    private void DropOldest()
    {
        using var oldest = rasters.GetAt(0).Value;
        rasters.RemoveAt(0);
        bytes -= oldest.Info.BytesSize;
    }
}
