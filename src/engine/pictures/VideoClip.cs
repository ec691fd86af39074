using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>An animated WebP file, decoded one frame at a time.</summary>
internal sealed class VideoClip : IDisposable
{
    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap pixels;
    private int decoded = -1;

    public VideoClip(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        pixels = new SKBitmap(Surfaces.Format(codec.Info.Width, codec.Info.Height));
    }

    /// <summary>The frame that shows at a time, or null once the video is over.</summary>
    public int? FrameAt(float seconds)
    {
        var milliseconds = seconds * 1000;
        for (var i = 0; i < frames.Length; i++)
        {
            milliseconds -= frames[i].Duration;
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
        while (decoded < frame)
        {
            var options = decoded >= 0 && frames[decoded + 1].RequiredFrame >= 0
                ? new SKCodecOptions(decoded + 1, decoded)
                : new SKCodecOptions(decoded + 1);
            codec.GetPixels(pixels.Info, pixels.GetPixels(), options);
            decoded++;
        }

        return SKImage.FromPixels(pixels.Info, pixels.GetPixels());
    }

    public void Dispose()
    {
        pixels.Dispose();
        codec.Dispose();
    }
}
