using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>
/// Pictures as pixels, at the sizes lately drawn. They are painted off the main thread, so that no frame waits for
/// one. The raster unused for longest is dropped first.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 12 * 1024 * 1024;

    private readonly OrderedDictionary<(CachedPicture Picture, SKSizeI Size, SKPoint Corner), SKImage> _rasters = [];
    private readonly Dictionary<CachedPicture, (SKPoint Corner, Task<SKImage?> Raster)> _painting = [];
    private readonly HashSet<CachedPicture> _undecodable = [];
    private readonly HashSet<SKImage> _usedInFrame = [];
    private long _bytes;

    /// <summary>Whether a raster that was asked for is still to come.</summary>
    public bool IsPainting => _painting.Count > 0;

    /// <summary>
    /// The picture at that size. Until that has been painted: at the nearest size there is, cut as asked if there is
    /// such a one, or null.
    /// </summary>
    /// <param name="corner">The radii, in pixels, by which its corners are cut round.</param>
    /// <param name="waits">Paints it here and now instead.</param>
    /// <param name="cut">The radii by which the corners of the raster given are cut.</param>
    public SKImage? Get(CachedPicture picture, SKSizeI size, SKPoint corner, bool waits, out SKPoint cut)
    {
        if (!_rasters.ContainsKey((picture, size, corner)) && !_undecodable.Contains(picture))
        {
            if (waits)
            {
                Keep(picture, corner, picture.Rasterise(size, corner));
            }
            else if (!_painting.ContainsKey(picture))
            {
                _painting[picture] = (corner, Task.Run(() => picture.Rasterise(size, corner)));
            }
        }

        var key = Nearest(picture, size, corner);
        cut = key.Corner;
        if (_rasters.Remove(key, out var raster))
        {
            _rasters.Add(key, raster);
            _usedInFrame.Add(raster);
        }

        return raster;
    }

    /// <summary>Takes in the rasters that have been finished, and tells whether there were any.</summary>
    public bool TakeArrivals()
    {
        var before = _painting.Count;
        foreach (var (picture, (corner, painting)) in _painting)
        {
            if (painting.IsCompleted)
            {
                _painting.Remove(picture);
                Keep(picture, corner, painting.Result);
            }
        }

        return _painting.Count < before;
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

    /// <summary>The raster nearest to the one asked for: cut alike if there is one, then of the nearest size.</summary>
    private (CachedPicture Picture, SKSizeI Size, SKPoint Corner) Nearest(
        CachedPicture picture, SKSizeI size, SKPoint corner) => _rasters.ContainsKey((picture, size, corner))
        ? (picture, size, corner)
        : _rasters.Keys
            .Where(key => key.Picture == picture)
            .OrderBy(key => key.Corner != corner)
            .ThenBy(key => Math.Abs(key.Size.Width - size.Width))
            .FirstOrDefault();

    private void Keep(CachedPicture picture, SKPoint corner, SKImage? raster)
    {
        if (raster is null)
        {
            if (_undecodable.Add(picture))
            {
                Log.Warning($"The picture \"{picture.Name}\" cannot be decoded.");
            }
        }
        else if (_rasters.TryAdd((picture, raster.Info.Size, corner), raster))
        {
            _bytes += raster.Info.BytesSize;
        }
        else
        {
            raster.Dispose();
        }
    }

    private void DropOldest()
    {
        using var oldest = _rasters.GetAt(0).Value;
        _rasters.RemoveAt(0);
        _bytes -= oldest.Info.BytesSize;
    }
}
