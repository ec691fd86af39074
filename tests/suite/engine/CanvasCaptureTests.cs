/*
 * Captures a box of the canvas as a PNG and checks its size and pixels, where canvas coordinates
 * run up from the centre and bitmap rows run down from the top.
 */
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class CanvasCaptureTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rectangle_of_the_canvas_is_cut_with_its_lower_left_corner_where_it_was_asked(float scale)
    {
        // A white square whose lower left quarter is red: the cut begins at the red quarter's corner.
        Game.Add(new Node("white").Sized(200).At(100, 150).With(new Panel { Color = Color.White }));
        Game.Add(new Node("red").Sized(100).At(50, 100).With(new Panel { Color = new Color(1, 0, 0) }));

        using var cut = SKBitmap.Decode(Scene.CapturePng(new Box(new Vector2(0, 50), new Vector2(300, 200)), scale));

        Assert.Equal(((int)(300 * scale), (int)(200 * scale)), (cut.Width, cut.Height));
        // Takes canvas units from the cut's lower left corner and flips the row: at scale 2, the
        // point (1, 1) is column 2 in the third row from the bottom.
        var at = (float x, float y) => cut.GetPixel((int)(x * scale), cut.Height - 1 - (int)(y * scale));
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.White, SKColors.White, SKColors.Black],
            [at(1, 1), at(99, 99), at(101, 1), at(1, 101), at(201, 1)]);
    }

    [Fact]
    public void What_lies_off_the_canvas_is_cut_away_and_an_area_wholly_off_it_is_refused()
    {
        var half = Scene.CanvasSize / 2;

        // The box starts 100 left of and 50 below the canvas's upper right corner, so only that
        // much of its 300 remains. The second box starts on the corner itself and has nothing
        // left.
        using var cut = SKBitmap.Decode(Scene.CapturePng(new Box(half - new Vector2(100, 50), new Vector2(300))));

        Assert.Equal((100, 50), (cut.Width, cut.Height));
        Assert.Throws<ArgumentOutOfRangeException>(() => Scene.CapturePng(new Box(half, new Vector2(10))));
    }
}
