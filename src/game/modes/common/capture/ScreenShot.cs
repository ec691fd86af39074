namespace Riddlebox.Modes.Common;

/// <summary>
/// The square of the screen that a personality reading shows again: the picture with the item that the player put
/// on it, cut from above the middle of the screen and kept in the data folder.
/// </summary>
public static class ScreenShot
{
    public const string FileName = "ScreenShot.png";

    /// <summary>The side of the square and how far it is raised above the middle, by the screen's height.</summary>
    private static readonly (int LeastHeight, int Side, int Rise)[] Squares =
    [
        (2951, 1250, 300),
        (2560, 1150, 280),
        (2160, 950, 235),
        (1920, 900, 220),
        (0, 600, 150),
    ];

    /// <summary>The square on a screen of that many pixels, from the screen's lower left corner.</summary>
    /// <remarks>The square never outgrows the screen, so that a tall and narrow one still gets a whole square.</remarks>
    public static (int X, int Y, int Side) SquareOn(int width, int height)
    {
        var (_, side, rise) = Squares.First(square => height >= square.LeastHeight);
        side = Math.Min(side, Math.Min(width, height));
        var y = Math.Min(rise + ((height - side) / 2), height - side);
        return ((width - side) / 2, y, side);
    }

    /// <summary>
    /// Writes the square of what the canvas shows now. It is cut from a capture at canvas size, so the canvas's
    /// height chooses it.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public static bool Take()
    {
        var scene = Scene.Current;
        var canvas = Scene.CanvasSize;
        var (x, y, side) = SquareOn((int)canvas.X, (int)canvas.Y);
        var square = new Box(new Vector2(x, y) - (canvas / 2), new Vector2(side));
        var isWritten = scene.Files.Write(FileName, scene.CapturePng(square));
        Log.Info($"### ScreenShot Path = {scene.Files.PathOf(FileName)}");
        return isWritten;
    }
}
