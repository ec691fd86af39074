/*
 * Builds small scenes and checks the pixels they give, either from a PNG capture or from Draw,
 * which paints into a bitmap of a chosen window size. Canvas coordinates run up from the centre
 * while bitmap rows run down from the top, so y is flipped wherever a pixel is read directly.
 * Other tests look at the row nodes of a list, at requests for a new frame or at the state of
 * particles.
 */
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Later_siblings_cover_earlier_ones_and_alpha_is_inherited()
    {
        Game.Add(Square(Color.White));
        Game.Add(Square(Red).At(50, 50));
        // The group's 0.5 times the square's 0.4 leaves 0.2, and 0.2 of 255 over black is a red of
        // 51.
        Game.Add(new Node("group") { Alpha = 0.5f }.Holding(Square(Red.WithAlpha(0.4f)).At(0, -300)));
        Game.Add(Square(Red).At(0, 300).Hidden());

        Assert.Equal(
            [SKColors.White, SKColors.Red, new SKColor(51, 0, 0), SKColors.Black],
            ColorsAt((-25, -25), (25, 25), (0, -300), (0, 300)));
    }

    [Fact]
    public void A_rounded_clip_cuts_its_children_and_rotation_runs_counter_clockwise()
    {
        Game.Add(new Node("clip").Sized(100).Clipped(radius: 40).Holding(Square(Red).Sized(400)));
        Game.Add(new Node("arm").Rotated(90).Holding(Square(Color.White).At(300, 0)));

        // The point (45, 45) is inside the square but 49.5 from the corner arc's centre at (10,
        // 10), beyond the radius of 40. The arm's child at (300, 0) lands at (0, 300) after a
        // quarter turn.
        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Black, SKColors.White],
            ColorsAt((45, 0), (55, 0), (45, 45), (0, 300)));
    }

    /// <summary>
    /// A tall clipped node is drawn in bands, and a rounded picture has its corners cut in advance: either must look as
    /// the one round clip that it stands for, without a seam, at whatever scale the canvas is drawn.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.71f, false)]
    [InlineData(1.37f, false)]
    [InlineData(1f, true)]
    public void Rounded_corners_look_as_one_round_clip_makes_them(float scale, bool isPicture)
    {
        const float Radius = 40;
        var rounded = Game.Add(new Node("rounded").Sized(300, 600).At(0, 50));
        if (isPicture)
        {
            using var red = new SKBitmap(300, 600);
            red.Erase(SKColors.Red);
            using var png = red.Encode(SKEncodedImageFormat.Png, quality: 100);
            rounded.With(new Image { Picture = Picture.Decode(png.ToArray()), Radius = Radius });
        }
        else
        {
            rounded.Clipped(Radius).Holding(Square(Red).Sized(1000));
        }

        using var drawn = SKBitmap.Decode(Scene.CapturePng(scale));
        using var expected = new SKBitmap(drawn.Width, drawn.Height);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(drawn.Width / 2f, drawn.Height / 2f);
            // The scale comes from the capture's size in whole pixels, which can differ slightly
            // from the scale that was asked for.
            canvas.Scale(new CanvasView(drawn.Width, drawn.Height).Scale);
            // Skia's y runs down, so the node's top at 50 + 300 = 350 becomes -350 and its bottom
            // at 50 - 300 = -250 becomes 250.
            using var clip = new SKRoundRect(new SKRect(-150, -350, 150, 250), Radius);
            canvas.ClipRoundRect(clip, antialias: true);
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawPaint(paint);
        }

        // Between the corners, the sides are cut by a plain rectangle, whose soft edges the drawing library rounds to
        // whole pixels when they lie within a quarter of one.
        var pixelScale = new CanvasView(drawn.Width, drawn.Height).Scale;
        var (left, right) = ((drawn.Width / 2f) - (150 * pixelScale), (drawn.Width / 2f) + (150 * pixelScale));
        var (top, bottom) = ((drawn.Height / 2f) - ((350 - Radius) * pixelScale), (drawn.Height / 2f) + ((250 - Radius) * pixelScale));
        // A pixel belongs to a side if its centre is less than a pixel from the left or right edge
        // and its row lies between the corners. The top and bottom edges get no such allowance.
        bool IsSide(int x, int y) => Math.Min(Math.Abs(x + 0.5f - left), Math.Abs(x + 0.5f - right)) < 1
            && y >= MathF.Round(top) && y < MathF.Round(bottom);

        // Comparing red is enough, as both images hold just red on black. Side pixels may differ
        // by 64, about a quarter of 255, and the others by 8.
        var faults = Enumerable.Range(0, drawn.Height)
            .SelectMany(y => Enumerable.Range(0, drawn.Width).Select(x => (x, y)))
            .Where(at => Math.Abs(drawn.GetPixel(at.x, at.y).Red - expected.GetPixel(at.x, at.y).Red)
                > (IsSide(at.x, at.y) ? 64 : 8));
        Assert.Empty(faults);
    }

    [Fact]
    public void A_rounded_picture_is_round_while_its_own_raster_is_still_being_painted()
    {
        using var red = new SKBitmap(300, 600);
        red.Erase(SKColors.Red);
        using var png = red.Encode(SKEncodedImageFormat.Png, quality: 100);
        var image = new Image { Picture = Picture.Decode(png.ToArray()) };
        Game.Add(new Node("photo").Sized(300, 600).With(image));
        // The capture is taken only for its effect: it has the square raster made before the
        // radius is set.
        _ = Scene.CapturePng();

        // Only the square raster is there when the first frame with corners is drawn.
        image.Radius = 40;
        // At 750 by 1334 a canvas unit is a pixel. The node's upper left corner is at (225, 367),
        // so the first pixel read, (227, 369), is inside its rectangle but outside the rounding.
        using var window = Draw(750, 1334);

        Assert.Equal(
            (SKColors.Black, SKColors.Red), (window.GetPixel(375 - 148, 667 - 298), window.GetPixel(375, 667)));
    }

    [Fact]
    public void A_list_draws_the_rows_in_view_and_leaves_out_the_others()
    {
        // Each row's flag reaches into the view, so it would show if its row were drawn.
        var rows = Enumerable.Range(0, 6)
            .Select(i => Square(Color.White).Holding(Square(Red).Sized(20, 2000).At(70 + (i * 20), 0)));
        var content = new Node("rows").With(new Column(0)).Holding(rows);
        // The view shows 150 to 350 below the top of the content; with rows 100 high, that touches
        // rows 1, 2 and 3.
        Game.Add(ScrollView.Around("list", content, Color.Clear).Sized(600, 200)).Get<ScrollView>().Offset = 150;

        var flags = ColorsAt([.. Enumerable.Range(0, 6).Select(i => (70f + (i * 20), 0f))]);

        Assert.Equal([false, true, true, true, false, false], flags.Select(flag => flag == SKColors.Red));
    }

    [Fact]
    public void A_lazy_column_has_its_rows_where_a_whole_one_has_them_but_only_near_the_view()
    {
        const int Count = 200;
        var whole = List(new Column(10, padding: 5));
        var lazy = List(new LazyColumn(10, padding: 5));
        whole.Content.Holding(Enumerable.Range(0, Count).Select(Row));
        lazy.Content.Get<LazyColumn>().Show(Count, Row);

        // Position 1 is the top and 0 the end. From 0.5 to 0.51 the list moves by about two rows,
        // so the rows needed before and after overlap.
        foreach (var position in new[] { 1, 0.5f, 0.51f, 0 })
        {
            whole.VerticalPosition = lazy.VerticalPosition = position;
            Game.Step();

            // Subset takes the larger set first: the lazy list must hold the whole list's rows
            // whose centres are within 400 of the middle. The view reaches 300 and half a row is
            // 50, so that covers the visible rows with some to spare.
            Assert.Subset(Rows(lazy).ToHashSet(), Rows(whole).Where(row => Math.Abs(row.Y) < 400).ToHashSet());
            // The lazy rows must also stand among the children from top to bottom, after scrolling
            // either way.
            Assert.Equal(Rows(lazy).OrderByDescending(row => row.Y), Rows(lazy));
            Assert.InRange(lazy.Content.Children.Count, 6, 20);
        }

        static Node Row(int place) => Square(Red).Named($"{place}");

        static IEnumerable<(string Name, float Y)> Rows(ScrollView list) =>
            list.Content.Children.Select(row => (row.Name, row.Centre.Y));

        ScrollView List(Component column) => Game
            .Add(ScrollView.Around("list", new Node("rows").With(column), Color.Clear).Sized(600)).Get<ScrollView>();
    }

    [Theory]
    [InlineData(300, 1000)]
    [InlineData(1000, 534)]
    public void In_a_window_of_another_shape_the_canvas_is_drawn_where_the_pointer_finds_it(int width, int height)
    {
        var square = Game.Add(new Node("backdrop").Sized(5000).With(new Panel())).Add(Square(Red).At(-200, 400));
        using var window = Draw(width, height);
        // Both window sizes give a scale of about 0.4, so the square at (-200, 400) is 80 left of
        // and 160 above the window's centre.
        var (x, y) = ((width / 2) - 80, (height / 2) - 160);

        // The backdrop reaches past the window's edges, yet the corner pixel lies in a bar and
        // must stay black.
        Assert.Equal((SKColors.Red, SKColors.Black), (window.GetPixel(x, y), window.GetPixel(0, 0)));
        Assert.Equal(0, Vector2.Distance(square.Centre, new CanvasView(width, height).ToCanvas(x, y)), 1.0);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_frame()
    {
        var (shown, hidden) = (Game.Add(Square(Red)), Game.Add(Square(Red).Hidden()));

        Assert.False(AsksForFrame(() => shown.Get<Panel>().Color = Red));
        Assert.False(AsksForFrame(() => hidden.MoveX(100, over: 1)));
        Assert.True(AsksForFrame(() => shown.Get<Panel>().Color = Color.White));
        Assert.True(AsksForFrame(() => shown.X = 1));
        Assert.True(AsksForFrame(shown.Destroy));

        bool AsksForFrame(Action change)
        {
            // Stepping and drawing first settle what earlier changes asked for, so that
            // NeedsRedraw answers for this change. The second step lets the change take effect.
            Game.Step();
            Draw(75, 133).Dispose();
            change();
            Game.Step();
            return Scene.NeedsRedraw;
        }
    }

    [Fact]
    public void Confetti_shows_for_its_lifetime()
    {
        var empty = Scene.CapturePng(0.2f);
        var burst = Game.Add(new ParticleSystem(new ParticleStyle([Red]) { Lifetime = 1 }));

        Game.Run(0.3f);
        Assert.True(burst.IsPlaying);
        Assert.NotEqual(empty, Scene.CapturePng(0.2f));

        // This makes 1.1 s in all, just past the lifetime of 1, and the capture must again equal
        // the empty scene's byte for byte.
        Game.Run(0.8f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(empty, Scene.CapturePng(0.2f));
    }

    private static Node Square(Color color) => new Node("square").Sized(100).With(new Panel { Color = color });

    /// <summary>
    /// The caller owns the returned bitmap and disposes of it.
    /// </summary>
    private SKBitmap Draw(int width, int height)
    {
        var window = new SKBitmap(width, height);
        using var canvas = new SKCanvas(window);
        Scene.Draw(canvas, width, height);
        return window;
    }
}
