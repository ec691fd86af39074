using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>
/// Throwaway drawing. The first text spends most of its time loading libraries, fonts and code, which a program can
/// have done on another thread while it opens its window.
/// </summary>
public static class WarmUp
{
    private const int Side = 64;

    public static void Text()
    {
        var letters = RichText.Parse("Warm <b>up</b>", new TextStyle(Size: 20, IsBold: false, Color: null));
        var block = new TextBlock(letters, Side, lineHeight: 1, tracking: 0);
        using var surface = Surfaces.Create(Side, Side);
        using var paint = new SKPaint();
        foreach (var (glyphs, _) in block.Shape(TextAlign.Start, block.LetterCount))
        {
            surface.Canvas.DrawText(glyphs, 0, 0, paint);
            glyphs.Dispose();
        }
    }
}
