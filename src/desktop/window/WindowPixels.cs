using SkiaSharp;

namespace Riddlebox.Desktop;

/// <summary>The pixels that a frame is drawn in, and the way their rows reach the display.</summary>
internal interface IWindowPixels : IDisposable
{
    /// <summary>The size of the next frame, which a frame may be recorded at before its pixels are free.</summary>
    SKSizeI Size { get; }

    /// <summary>
    /// The pixels to draw the next frame in, once the display has finished reading the last one; none while the window
    /// has no pixels, as for a moment while it is resized.
    /// </summary>
    FramePixels? Next();

    /// <summary>Hands the display these rows of the frame just drawn, each across the whole width.</summary>
    void Show(IReadOnlyList<RowSpan> rows);
}

/// <summary>Where a frame's pixels lie, a row every <paramref name="Pitch"/> bytes from <paramref name="Address"/>.</summary>
internal readonly record struct FramePixels(SKImageInfo Format, nint Address, int Pitch)
{
    public RowSpan AllRows => new(0, Format.Height);
}
