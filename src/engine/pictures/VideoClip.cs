using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>An animated WebP file, decoded one frame at a time.</summary>
internal sealed class VideoClip : IDisposable
{
    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKBitmap _pixels;
    private int _decoded = -1;

    public VideoClip(SKCodec codec)
    {
        _codec = codec;
        _frames = codec.FrameInfo;
        _pixels = new SKBitmap(Surfaces.Format(codec.Info.Width, codec.Info.Height));
    }

    /// <summary>The frame that shows at a time, or null once the video is over.</summary>
    public int? FrameAt(float seconds)
    {
        var milliseconds = seconds * 1000;
        for (var i = 0; i < _frames.Length; i++)
        {
            milliseconds -= _frames[i].Duration;
            if (milliseconds < 0)
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>An image that borrows the clip's pixels: it is good until the next call.</summary>
    public SKImage Decode(int frame)
    {
        // A frame may hold only what differs from the one before, so none is skipped.
        while (_decoded < frame)
        {
            var options = _decoded >= 0 && _frames[_decoded + 1].RequiredFrame >= 0
                ? new SKCodecOptions(_decoded + 1, _decoded)
                : new SKCodecOptions(_decoded + 1);
            _codec.GetPixels(_pixels.Info, _pixels.GetPixels(), options);
            _decoded++;
        }

        return SKImage.FromPixels(_pixels.Info, _pixels.GetPixels());
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _codec.Dispose();
    }
}
