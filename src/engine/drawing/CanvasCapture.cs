using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A part of the canvas as a file, drawn the way that the window draws it.</summary>
public static class CanvasCapture
{
    /// <summary>A rectangle of the canvas as a PNG file, with every picture in it. What lies off the canvas is cut.</summary>
    /// <param name="area">In canvas units, like node positions: from the middle of the canvas, upwards.</param>
    /// <param name="scale">Pixels per canvas unit.</param>
    public static byte[] CapturePng(this Scene scene, Box area, float scale = 1)
    {
        scene.MakeCurrent();
        var (width, height) = ((int)(Scene.CanvasSize.X * scale), (int)(Scene.CanvasSize.Y * scale));
        using var surface = Surfaces.Create(width, height);
        scene.Renderer.Draw(scene.Root, surface.Canvas, width, height, waitForPictures: true);

        // Pixel rows run downwards from the top left corner of the canvas.
        var corner = new Vector2(area.Min.X + (Scene.CanvasSize.X / 2), (Scene.CanvasSize.Y / 2) - area.Max.Y) * scale;
        var pixels = SKRectI.Create(
            (int)MathF.Round(corner.X),
            (int)MathF.Round(corner.Y),
            (int)MathF.Round(area.Size.X * scale),
            (int)MathF.Round(area.Size.Y * scale));
        var canvas = SKRectI.Create(width, height);
        if (!pixels.IntersectsWith(canvas))
        {
            throw new ArgumentOutOfRangeException(nameof(area), area, "The area lies off the canvas.");
        }

        pixels.Intersect(canvas);
        using var image = surface.Snapshot(pixels);
        return image.ToPng();
    }
}
