/*
 * Wraps the letters and measures each line on construction, so Size is known before drawing; Shape
 * later turns the lines into glyph runs. Lines are only ranges into the letter list, so that list
 * must not change afterwards. Wrapping, measuring and the pen in Shape share WidthOf, which keeps
 * them in agreement.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A text broken into lines for one width.</summary>
internal sealed class TextBlock
{
    /// <summary>How far the baseline lies below the middle of a line, as a share of the font size.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<Letter> _letters;
    private readonly List<Line> _lines;
    private readonly float _tracking;

    public TextBlock(List<Letter> letters, float width, float lineHeight, float tracking)
    {
        _letters = letters;
        _tracking = tracking;
        // WidthOf reads the tracking and Measure reads the letters, so both fields must be set
        // before this.
        _lines = LineBreaker.Break(letters, WidthOf, width).ConvertAll(range => Measure(range, lineHeight));
        Size = _lines.Count == 0
            ? Vector2.Zero
            : new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Height));
    }

    public Vector2 Size { get; }

    public int LetterCount => _letters.Count;

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_letters[line.Letters].Select(letter => letter.Rune)));

    public bool IsLineFeed(int letter) => _letters[letter].IsLineFeed;

    /// <summary>The first letters as drawable runs, placed relative to the top of the block's alignment edge.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Shape(TextAlign align, int count)
    {
        var placed = new Dictionary<TextStyle, (List<ushort> Ids, List<SKPoint> Places)>();
        var top = 0f;
        foreach (var line in _lines)
        {
            // At font size 30 and line height 1.35 the line is 40.5 high, and its baseline lies
            // 20.25 + 11.1 = 31.35 below its top.
            var baseline = top + (line.Height / 2) + (line.FontSize * BaselineDrop);
            var pen = new SKPoint(-line.Width * (int)align / 2, baseline);
            for (var i = line.Letters.Start.Value; i < Math.Min(line.Letters.End.Value, count); i++)
            {
                if (!placed.TryGetValue(_letters[i].Style, out var run))
                {
                    placed[_letters[i].Style] = run = ([], []);
                }

                run.Ids.Add(_letters[i].Glyph);
                run.Places.Add(pen);
                pen.X += WidthOf(_letters[i]);
            }

            top += line.Height;
        }

        return [.. placed.Select(run => (ToBlob(run.Key, run.Value.Ids, run.Value.Places), run.Key.Color))];
    }

    private static SKTextBlob ToBlob(TextStyle style, List<ushort> ids, List<SKPoint> places)
    {
        using var font = style.Typeface.CreateFont(style.Size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
        // Build gives null only when nothing was added, and a style gets its entry here together
        // with its first glyph. The caller has to dispose the blob.
        return builder.Build()!;
    }

    private float WidthOf(Letter letter) => letter.Width + (_tracking * letter.Style.Size);

    private Line Measure(Range range, float lineHeight)
    {
        var content = _letters[range];
        // A blank line has no content to measure, so it takes its height from the blank or line
        // feed at its start.
        var fontSize = content.Count == 0 ? _letters[range.Start].Style.Size : content.Max(letter => letter.Style.Size);
        return new Line(range, content.Sum(WidthOf), fontSize * lineHeight, fontSize);
    }

    private readonly record struct Line(Range Letters, float Width, float Height, float FontSize);
}
