using SkiaSharp;

namespace Riddlebox.Desktop;

/// <summary>
/// A copy of the pixels that the display was last given, to tell which rows a new frame changes. Handing the display
/// only those is much faster when little moves, as when something is dragged.
/// </summary>
internal sealed unsafe class ShownPixels
{
    private byte[] _copy = [];
    private (int RowBytes, int Height, int Pitch, nint Pixels) _shape;
    private bool _isKnown;

    /// <summary>Makes ready for a frame. With other pixels, or another shape, every row counts as changed.</summary>
    public void Prepare(SKImageInfo format, nint pixels, int pitch)
    {
        var shape = (format.RowBytes, format.Height, pitch, pixels);
        if (shape != _shape)
        {
            _shape = shape;
            _copy = GC.AllocateUninitializedArray<byte>(pitch * format.Height, pinned: true);
            _isKnown = false;
        }
    }

    /// <summary>The display has lost what it was shown, so that the next frame must be shown whole.</summary>
    public void Forget() => _isKnown = false;

    /// <summary>
    /// The rows from top to bottom that differ from the last frame, which they now replace in the copy. Bands of rows
    /// may be compared at once on several threads.
    /// </summary>
    public RowSpan TakeChanges(int top, int bottom)
    {
        var (first, last) = (-1, -1);
        for (var row = top; row < bottom; row++)
        {
            var offset = row * _shape.Pitch;
            var now = new ReadOnlySpan<byte>((byte*)_shape.Pixels + offset, _shape.RowBytes);
            var then = _copy.AsSpan(offset, _shape.RowBytes);
            if (!_isKnown || !now.SequenceEqual(then))
            {
                now.CopyTo(then);
                first = first < 0 ? row : first;
                last = row;
            }
        }

        return first < 0 ? default : new RowSpan(first, last + 1);
    }

    /// <summary>Every row has been compared, and the copy holds the frame that the display is given.</summary>
    public void EndFrame() => _isKnown = true;
}
