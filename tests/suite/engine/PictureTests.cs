/*
 * Checks pictures from file to pixel: loading by name, tinting, fitting, baking SVG drawings to
 * .skp files, and refusing bad names or bytes. Most tests write a file into the game's content
 * folder, put it on a node with Show and read pixels with ColorsAt. Its points count from the
 * middle of the canvas with y upwards, and an unpainted point is black. The baking tests work in a
 * temporary folder of their own, where file times decide whether a bake is still good.
 */
using System.Text;
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class PictureTests : EngineTest
{
    /// <summary>White on the left, blue on the right.</summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 2 1">
          <rect width="1" height="1" fill="white"/><rect x="1" width="1" height="1" fill="blue"/>
        </svg>
        """;

    [Theory]
    [InlineData("png", SKEncodedImageFormat.Png)]
    [InlineData("jpg", SKEncodedImageFormat.Jpeg)]
    [InlineData("webp", SKEncodedImageFormat.Webp)]
    public void Raster_pictures_load_by_name_at_their_native_size(string extension, SKEncodedImageFormat format)
    {
        // The file has an extension but Show asks for the bare name, so the loader has to find the
        // format itself.
        Game.WriteContent($"art/red.{extension}", RedPicture(60, 40, format));

        var image = Show("art/red");

        Assert.Equal(new Vector2(60, 40), image.Node.Size);
        // A range instead of an exact red, because lossy formats may shift the colour a little.
        Assert.True(ColorsAt((25, 15)) is [{ Red: > 250, Blue: < 5 }]);
    }

    [Fact]
    public void A_drawing_can_be_tinted_partly_filled_and_blurred()
    {
        Game.WriteContent("flag.svg", Flag);
        var image = Show("flag");
        // The flag is 200 wide and centred, so its two colours meet at x = 0 and three units to
        // either side are enough to tell them apart.
        Assert.Equal([SKColors.White, SKColors.Blue], ColorsAt((-3, 0), (3, 0)));

        (image.Color, image.FillAmount) = (new Color(0, 1, 1), 0.75f);
        // The tint multiplies: white becomes cyan and blue stays blue. Three quarters of 200 is
        // 150, so the fill ends at x = 50, between the last two points.
        Assert.Equal([SKColors.Cyan, SKColors.Blue, SKColors.Black], ColorsAt((-50, 0), (45, 0), (55, 0)));

        // Filled from the bottom, the drawing is cut from the top down, across its whole width.
        (image.FillsFromBottom, image.FillAmount) = (true, 0.5f);
        Assert.Equal([SKColors.Cyan, SKColors.Blue, SKColors.Black], ColorsAt((-50, -25), (55, -25), (55, 25)));
        (image.FillsFromBottom, image.FillAmount) = (false, 0.75f);

        image.EffectAmount = 1;
        // Unblurred, this point is pure blue with no green. The blur mixes in cyan from across the
        // border, so green must land somewhere in between.
        Assert.InRange(ColorsAt((3, 0))[0].Green, 30, 225);
    }

    /// <summary>The flag the other way round.</summary>
    private static readonly string Reversed = Flag.Replace("white", "_").Replace("blue", "white").Replace("_", "blue");

    [Theory]
    [InlineData("fresh", false)]
    [InlineData("damaged", true)]
    [InlineData("older than the drawing", true)]
    public void A_drawing_is_painted_from_its_bake_unless_the_bake_is_damaged_or_older(string bake, bool isParsed)
    {
        // The bake is made in another folder, so that only the .skp file of the unreversed flag is
        // carried over to the content folder.
        using var baking = new TempFolder();
        File.WriteAllText(baking["flag.svg"], Flag);
        Assert.Empty(PictureBaking.BakeAll(baking.Path));

        // The drawing beside the bake is the other way round, so the colours tell which of the two was painted.
        Game.WriteContent("flag.svg", Reversed);
        // The damaged bake keeps an age of zero, so it is newer than the drawing and can be turned
        // down only for its contents.
        Game.WriteContent("flag.skp", bake == "damaged" ? [1, 2, 3] : File.ReadAllBytes(baking["flag.skp"]));
        var age = bake == "older than the drawing" ? TimeSpan.FromMinutes(1) : TimeSpan.Zero;
        File.SetLastWriteTimeUtc(Game.ContentPath("flag.skp"), DateTime.UtcNow - age);
        // Both times are set by hand, as the writes above leave them nearly equal. The drawing is
        // 30 seconds old and the bake either 0 or 60, so it is the older one in just one case.
        File.SetLastWriteTimeUtc(Game.ContentPath("flag.svg"), DateTime.UtcNow - TimeSpan.FromSeconds(30));

        Show("flag");

        // Blue on the left means the reversed drawing was parsed, white on the left that the bake
        // was painted.
        SKColor[] painted = isParsed ? [SKColors.Blue, SKColors.White] : [SKColors.White, SKColors.Blue];
        Assert.Equal(painted, ColorsAt((-3, 0), (3, 0)));
    }

    [Fact]
    public void A_drawing_that_cannot_be_drawn_is_not_baked()
    {
        using var baking = new TempFolder();
        File.WriteAllText(baking["good.svg"], Flag);
        File.WriteAllText(baking["bad.svg"], "garbage");

        // BakeAll returns the paths it could not bake and carries on with the rest, so one bad
        // drawing neither stops the others nor leaves a .skp file behind.
        Assert.Equal([baking["bad.svg"]], PictureBaking.BakeAll(baking.Path));
        Assert.Equal(["good.skp"], Directory.GetFiles(baking.Path, "*.skp").Select(Path.GetFileName));
    }

    [Fact]
    public void Drawings_are_baked_again_only_after_any_of_them_has_changed()
    {
        using var baking = new TempFolder();
        File.WriteAllText(baking["part.svg"], Flag);
        File.WriteAllText(baking["scene.svg"], Flag);
        PictureBaking.BakeAll(baking.Path);
        var longAgo = DateTime.UtcNow - TimeSpan.FromHours(1);
        // Drawings two hours old beside bakes one hour old count as up to date. The times are set
        // after the first BakeAll, which stamps its files with the present.
        File.SetLastWriteTimeUtc(baking["part.svg"], longAgo - TimeSpan.FromHours(1));
        File.SetLastWriteTimeUtc(baking["scene.svg"], longAgo - TimeSpan.FromHours(1));
        File.SetLastWriteTimeUtc(baking["part.skp"], longAgo);
        File.SetLastWriteTimeUtc(baking["scene.skp"], longAgo);

        PictureBaking.BakeAll(baking.Path);
        // An untouched write time proves that the bake was not written again.
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(baking["scene.skp"]));

        // The scene may use the part, so its bake is made again too.
        File.SetLastWriteTimeUtc(baking["part.svg"], DateTime.UtcNow);
        PictureBaking.BakeAll(baking.Path);
        Assert.True(File.GetLastWriteTimeUtc(baking["scene.skp"]) > longAgo);
    }

    /// <summary>
    /// The flag is twice as wide as high and its node is 100 by 100. Contain halves it to 100 by
    /// 50, Cover keeps 200 by 100 to fill the height, and Stretch gives up the proportions.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Contain, 100, 50)]
    [InlineData(ImageFit.Cover, 200, 100)]
    [InlineData(ImageFit.Stretch, 100, 100)]
    public void A_picture_is_fitted_and_never_sticks_out(ImageFit fit, float width, float height)
    {
        Game.WriteContent("flag.svg", Flag);
        var image = Show("flag");

        (image.Fit, image.Node.Size) = (fit, new Vector2(100));

        Assert.Equal(new Vector2(width, height), image.PictureBounds.Size);
        // The node ends at x = 50. Under Cover the picture's bounds reach x = 100, so black at 55
        // shows that painting is cut at the node.
        Assert.Equal([SKColors.Blue, SKColors.Black], ColorsAt((45, 0), (55, 0)));
    }

    [Fact]
    public void A_drawing_comes_in_a_later_frame_and_stays_in_view_while_it_is_painted_at_a_new_size()
    {
        Game.WriteContent("flag.svg", Flag);
        var image = Show("flag");
        Game.Step();
        using var window = new SKBitmap(750, 1334);
        using var canvas = new SKCanvas(window);

        // Draw returns false while a picture is still being painted. At first there is nothing to
        // show in its place, hence black.
        Assert.Equal((false, SKColors.Black), Draw());
        Assert.Equal((true, SKColors.Blue), DrawWhenAsked());

        image.Node.Size *= 2;
        // After the resize the old painting stands in until the new one is ready, so the frame is
        // incomplete but still blue.
        Assert.Equal((false, SKColors.Blue), Draw());
        Assert.Equal((true, SKColors.Blue), DrawWhenAsked());

        (bool IsComplete, SKColor Color) Draw() =>
            (Scene.Draw(canvas, window.Width, window.Height), window.GetPixel(425, 667));

        (bool IsComplete, SKColor Color) DrawWhenAsked()
        {
            // The scene is stepped inside the wait, and NeedsRedraw tells when a further Draw is
            // worthwhile.
            Game.Await(() =>
            {
                Game.Step();
                return Scene.NeedsRedraw;
            });
            return Draw();
        }
    }

    /// <summary>
    /// The first case has no file named "bad" at all. The third holds a sound drawing under a
    /// raster extension, which does not make it a raster picture.
    /// </summary>
    [Theory]
    [InlineData("other.png", "")]
    [InlineData("bad.png", "")]
    [InlineData("bad.jpg", Flag)]
    [InlineData("bad.svg", "garbage")]
    [InlineData("bad.svg", """<svg width="10" height="10"><rect""")]
    public void A_missing_or_undecodable_picture_shows_nothing_and_warns_once(string file, string text)
    {
        Game.WriteContent(file, text);
        Show("bad");
        // Asked for a second time, the same name must not warn again.
        Show("bad");

        Assert.Equal([SKColors.Black], ColorsAt((0, 0)));
        Assert.Contains("\"bad\"", Assert.Single(Game.Log.Warnings));
    }

    /// <summary>
    /// Three names climb out with dots, one is an absolute path, which would replace the base
    /// folder when combined, and one holds a null character, which .NET file calls reject with an
    /// exception. The answer must be empty or null, not a throw.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("art/../../secret")]
    [InlineData("..\\secret")]
    [InlineData("{outside}")]
    [InlineData("secret\0")]
    public void A_name_cannot_leave_the_content_folder(string name)
    {
        using var outside = new TempFolder();
        // The secret lies right beside the content folder, so a name that did climb out would find
        // a real drawing. The art folder exists for the same reason: the path through it has to be
        // passable.
        File.WriteAllText(outside["secret.svg"], Flag);
        Directory.CreateDirectory(outside["content/art"]);
        var resources = new Resources(outside["content"]);
        name = name.Replace("{outside}", outside["secret"]);

        Assert.True(resources.Picture(name).IsEmpty);
        Assert.Null(resources.ReadFile(name + ".svg"));
        Assert.Null(resources.RenderPng(name));
        // Without "secret" the name becomes the folder around it, such as "../", so listing is
        // held to the same bounds.
        Assert.Empty(resources.List(name.Replace("secret", "")));
    }

    [Fact]
    public void Downloaded_bytes_are_decoded_only_as_whole_raster_pictures_of_a_sane_size()
    {
        var png = RedPicture(300, 200, SKEncodedImageFormat.Png);

        Assert.Equal(new Vector2(300, 200), Picture.Decode(png)?.Size);
        // Half a PNG still has a readable header, so decoding must notice the missing rest and not
        // return a partly filled picture.
        Assert.Null(Picture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode(Encoding.UTF8.GetBytes(Flag)));
        // This one is a whole, valid JPEG, refused for its size alone.
        Assert.Null(Picture.Decode(RedPicture(4100, 4100, SKEncodedImageFormat.Jpeg)));
    }

    private static byte[] RedPicture(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var encoded = bitmap.Encode(format, quality: 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// Adds a new node in the middle of the canvas at the picture's own size, so the flag spans
    /// -100 to 100 across and -50 to 50 up. The points in the tests rest on this.
    /// </summary>
    private Image Show(string name)
    {
        var image = Game.Add(new Node("image")).Add(new Image { Picture = Scene.Resources.Picture(name) });
        image.SetNativeSize();
        return image;
    }
}
