using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Pictures as pixels, at the sizes lately drawn. The one unused for longest is dropped first.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 16 * 1024 * 1024;

    /// <summary>A large window's pictures alone may exceed the budget; those of the current screen still stay.</summary>
    private const int AlwaysKept = 12;

    private readonly OrderedDictionary<(CachedPicture, SKSizeI), SKImage> rasters = [];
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
        while (bytes > BudgetBytes && rasters.Count > AlwaysKept)
        {
            DropOldest();
        }

        return raster;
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
