/*
 * Checks how SVG drawings borrow parts from one another's files. Write wraps a body in a 20 by 10
 * drawing, and RenderPng links and paints it, so a wrong link shows up as a wrong pixel or a null.
 */
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class SvgLinkerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_borrowed_drawing_keeps_its_own_references_and_clip()
    {
        // The id "shape" also exists in scene.svg. The borrowed part must still mean its own
        // rectangle, and "kit.svg" must be sought beside scene.svg, not beside close-up.svg.
        Write("parts/kit.svg", """
            <clipPath id="left"><rect width="10" height="10"/></clipPath>
            <rect id="shape" width="20" height="10"/>
            <g id="part" clip-path="url(#left)"><use href="#shape"/></g>
            """);
        Write("parts/scene.svg", """<use id="shape" href="kit.svg#part" fill="red"/>""");
        Write("close-up.svg", """<use href="parts/scene.svg#shape"/>""");

        using var drawn = SKBitmap.Decode(new Resources(_folder.FullName).RenderPng("close-up"));

        // The rectangle is 20 wide but its clip stops at 10: x = 5 is red, x = 15 empty.
        Assert.Equal(SKColors.Red, drawn.GetPixel(5, 5));
        Assert.Equal(0, drawn.GetPixel(15, 5).Alpha);
    }

    [Fact]
    public void A_reference_to_a_missing_part_makes_the_picture_undecodable()
    {
        Write("kit.svg", "");
        // The rectangle could be drawn by itself, yet one dangling reference rejects the whole
        // picture.
        Write("scene.svg", """<rect width="5" height="5"/><use href="kit.svg#gone"/>""");

        Assert.Null(new Resources(_folder.FullName).RenderPng("scene"));
    }

    private void Write(string path, string body)
    {
        var file = new FileInfo(Path.Combine(_folder.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(
            file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">{body}</svg>""");
    }
}
