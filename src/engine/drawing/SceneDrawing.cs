using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>The two ways to see a scene: in a window's pixels, and as a file.</summary>
public static class SceneDrawing
{
    /// <summary>
    /// Draws one frame. Pictures that are still loading are left out and ask for another frame later.
    /// </summary>
    /// <returns>Whether nothing had to be left out.</returns>
    public static bool Draw(this Scene scene, SKCanvas canvas, int width, int height)
    {
        scene.MakeCurrent();
        scene.NeedsRedraw = false;
        scene.Renderer.Draw(scene.Root, canvas, width, height, waitForPictures: false);
        return !scene.Renderer.IsLoading;
    }

    /// <summary>The whole canvas as a PNG file, with every picture in it.</summary>
    public static byte[] CapturePng(this Scene scene, float scale = 1)
    {
        scene.MakeCurrent();
        var (width, height) = ((int)(Scene.CanvasSize.X * scale), (int)(Scene.CanvasSize.Y * scale));
        using var surface = Surfaces.Create(width, height);
        scene.Renderer.Draw(scene.Root, surface.Canvas, width, height, waitForPictures: true);
        using var image = surface.Snapshot();
        return image.ToPng();
    }
}
