using SkiaSharp;

namespace Riddlebox.Engine;

internal static class Surfaces
{
    /// <summary>Skia's fast paths on the CPU exist for this byte order only; RGBA draws many times slower.</summary>
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static SKSurface Create(int width, int height) => SKSurface.Create(Format(width, height));

    public static byte[] ToPng(this SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
