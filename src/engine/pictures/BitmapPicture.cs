/*
 * Decodes a file's bytes once into an immutable image, which the base class then has painted into
 * rasters of the size shown.
 */
using SkiaSharp;
using static SkiaSharp.SKEncodedImageFormat;

namespace Riddlebox.Engine;

/// <summary>A PNG, JPEG or WebP picture.</summary>
internal sealed class BitmapPicture(SKImage image) : CachedPicture(new Vector2(image.Width, image.Height))
{
    /// <summary>A small file can claim a huge picture; this bounds the memory that decoding takes.</summary>
    private const long MostPixels = 4096 * 4096;

    public static BitmapPicture? TryDecode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The cast comes before the product because 65536 by 65536 would wrap to 0 as an int and
        // pass the limit.
        if (codec is not { EncodedFormat: Png or Jpeg or Webp }
            || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Surfaces.Format(codec.Info.Width, codec.Info.Height));
        // A partial decode, as of a truncated file, also counts as failure.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // Lets the image share the bitmap's pixels instead of copying them.
        bitmap.SetImmutable();
        return new BitmapPicture(SKImage.FromBitmap(bitmap));
    }

    protected override bool TryPaint(SKCanvas canvas)
    {
        // The canvas is often scaled far down, where linear filtering without mipmaps would skip
        // source pixels.
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return true;
    }
}
