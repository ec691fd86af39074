using System.Collections.Concurrent;
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>One weight of the bundled font, which covers Latin and Japanese. All scenes share it.</summary>
internal sealed class Typeface(string fileName)
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface> _face = new(() =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", fileName))
        ?? throw new FileNotFoundException($"The font {fileName} is missing."));

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> _glyphs = new();

    public static Typeface Medium { get; } = new("NotoSansJP-Medium.ttf");

    public static Typeface Bold { get; } = new("NotoSansJP-Bold.ttf");

    /// <summary>Without hinting, a text takes the same room at every window size.</summary>
    public SKFont CreateFont(float size) => new(_face.Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The glyph of a character, and its width at the font size 1.</summary>
    public (ushort Id, float Advance) GlyphOf(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (code, self) => self.Measure(code), this);

    private (ushort Id, float Advance) Measure(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
