using System.IO.Hashing;

namespace Riddlebox.Desktop;

/// <summary>
/// What the display was last given, a fingerprint of each row, to tell which rows a new frame changes. Handing the
/// display only those is much faster when little moves, as when something is dragged. Fingerprinting a row reads it
/// once, while it is still in the cache of the core that painted it; keeping a copy of the frame to compare with would
/// also write as much again, to memory that no cache holds.
/// </summary>
internal sealed unsafe class ShownPixels
{
    /// <summary>
    /// One in 2^64 rows that change would keep their fingerprint and stay unshown for a frame; a screen that changes
    /// whole sixty times a second would meet one in seven million years.
    /// </summary>
    private ulong[] _rows = [];

    private (int RowBytes, int Height, int Pitch, nint Pixels) _shape;
    private bool _isKnown;

    /// <summary>Makes ready for a frame. With other pixels, or another shape, every row counts as changed.</summary>
    public void Prepare(FramePixels pixels)
    {
        var shape = (pixels.Format.RowBytes, pixels.Format.Height, pixels.Pitch, pixels.Address);
        if (shape != _shape)
        {
            _shape = shape;
            _rows = new ulong[pixels.Format.Height];
            _isKnown = false;
        }
    }

    /// <summary>The display has lost what it was shown, so that the next frame must be shown whole.</summary>
    public void Forget() => _isKnown = false;

    /// <summary>
    /// The rows from top to bottom that differ from the last frame, whose fingerprints they now replace. Bands of rows
    /// may be compared at once on several threads.
    /// </summary>
    public RowSpan TakeChanges(int top, int bottom)
    {
        var (first, last) = (-1, -1);
        for (var row = top; row < bottom; row++)
        {
            var pixels = new ReadOnlySpan<byte>((byte*)_shape.Pixels + (row * _shape.Pitch), _shape.RowBytes);
            var fingerprint = XxHash3.HashToUInt64(pixels);
            if (!_isKnown || fingerprint != _rows[row])
            {
                _rows[row] = fingerprint;
                first = first < 0 ? row : first;
                last = row;
            }
        }

        return first < 0 ? default : new RowSpan(first, last + 1);
    }

    /// <summary>Every row has been compared, and the fingerprints are those of the frame that the display is given.</summary>
    public void EndFrame() => _isKnown = true;
}
