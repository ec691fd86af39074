/*
 * Checks where the screenshot square lies for given screen sizes, and that the saved file holds
 * just those pixels of the canvas. The first test calls SquareOn alone; the second runs a game,
 * takes the shot and reads the file from the player's folder.
 */
using Riddlebox.Modes.Common;
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class ScreenShotTests
{
    /// <summary>
    /// The sizes in pairs such as 2560 and 2559 stand on both sides of a step in the side length.
    /// In the last row the width of 500 cuts a side of 600 down to 500.
    /// </summary>
    [Theory]
    [InlineData(1440, 3000, 95, 1175, 1250)]
    [InlineData(1440, 2950, 145, 1180, 1150)]
    [InlineData(1440, 2560, 145, 985, 1150)]
    [InlineData(1440, 2559, 245, 1039, 950)]
    [InlineData(1080, 2400, 65, 960, 950)]
    [InlineData(1080, 2160, 65, 840, 950)]
    [InlineData(1080, 2159, 90, 849, 900)]
    [InlineData(1080, 1920, 90, 730, 900)]
    [InlineData(1080, 1919, 240, 809, 600)]
    [InlineData(750, 1334, 75, 517, 600)]
    [InlineData(500, 1334, 0, 567, 500)]
    public void The_square_grows_with_the_screen_height_and_never_outgrows_the_screen(
        int width, int height, int x, int y, int side) =>
        Assert.Equal((x, y, side), ScreenShot.SquareOn(width, height));

    [Fact]
    public void The_file_is_the_square_above_the_middle_of_what_the_canvas_shows()
    {
        using var game = TrayGame.Start(() => new ItemShinri(), ["odd-sock", "cold-tea"], EmptySlots.Hidden).Wait(1);
        using var canvas = SKBitmap.Decode(game.Scene.CapturePng());

        Assert.True(ScreenShot.Take());

        using var square = SKBitmap.Decode(game.Folder[ScreenShot.FileName]);
        Assert.Equal((600, 600), (square.Width, square.Height));
        foreach (var (x, y) in new[] { (0, 0), (599, 599), (300, 300), (17, 420) })
        {
            // SquareOn counts y from the bottom and the bitmap from the top: for 750 by 1334, 1334
            // - 517 - 600 gives 217.
            Assert.Equal(canvas.GetPixel(75 + x, 217 + y), square.GetPixel(x, y));
        }

        Assert.Contains(game.Log.Lines, line => line.EndsWith($"### ScreenShot Path = {game.Folder[ScreenShot.FileName]}"));
    }
}
