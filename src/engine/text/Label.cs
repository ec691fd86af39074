using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A text, wrapped to its node's width. It may hold colour, size and bold tags.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkPerTry = 0.94f;

    private TextBlock? _block;
    private Vector2 _blockFrame;
    private List<(SKTextBlob Glyphs, Color? Color)>? _runs;

    /// <summary>The text. Setting null clears it.</summary>
    [AllowNull]
    public string Text { get; set => Reflow(Change(ref field, value ?? "")); } = "";

    public float FontSize { get; set => Reflow(Change(ref field, value)); } = 30;

    /// <summary>A text that does not fit its node shrinks, down to this size. Null keeps the size.</summary>
    public float? SmallestFontSize { get; set => Reflow(Change(ref field, value)); }

    public bool IsBold { get; set => Reflow(Change(ref field, value)); }

    /// <summary>The height of a line, as a multiple of the font size.</summary>
    public float LineHeight { get; set => Reflow(Change(ref field, value)); } = 1.35f;

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set => Reflow(Change(ref field, value)); }

    public TextAlign Align { get; set => Reflow(Change(ref field, value)); } = TextAlign.Centre;

    public TextAlign VerticalAlign { get; set => Change(ref field, value); } = TextAlign.Centre;

    /// <summary>When set, the node's height follows the text, but is never less than this.</summary>
    public float? GrowsFrom { get; set => Reflow(Change(ref field, value)); }

    /// <summary>How many letters show. The rest keep their room, so a text being typed does not jump.</summary>
    public int VisibleLetters
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                DropRuns();
            }
        }
    } = int.MaxValue;

    /// <summary>The number of letters, not counting tags.</summary>
    public int LetterCount => Block.LetterCount;

    /// <summary>The room that the wrapped text takes.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The text as it is wrapped, without tags.</summary>
    public IEnumerable<string> Lines => Block.Lines;

    /// <summary>Whether the letter at that place, from 0 and not counting tags, ends its line.</summary>
    public bool IsLineFeed(int letter) => Block.IsLineFeed(letter);

    private TextBlock Block
    {
        get
        {
            var frame = GrowsFrom is null ? Node.Bounds.Size : Node.Bounds.Size with { Y = float.PositiveInfinity };
            Reflow(frame != _blockFrame);
            _blockFrame = frame;
            return _block ??= Fit(frame);
        }
    }

    protected internal override void OnArrange()
    {
        if (GrowsFrom is { } least)
        {
            Node.Height = Math.Max(TextSize.Y, least);
        }
    }

    protected internal override void OnDisabled() => DropRuns();

    internal override void Draw(Painter painter, SKRect area)
    {
        var text = Block;
        var x = area.Left + (area.Width * (int)Align / 2);
        var y = area.Top + ((area.Height - text.Size.Y) * (int)VerticalAlign / 2);
        foreach (var (glyphs, color) in _runs ??= text.Shape(Align, VisibleLetters))
        {
            painter.Canvas.DrawText(glyphs, x, y, painter.Brush(color?.WithAlpha(color.Value.A * Alpha) ?? Color));
        }
    }

    private TextBlock Fit(Vector2 frame)
    {
        var letters = RichText.Parse(Text, new TextStyle(FontSize, IsBold, null));
        for (var size = FontSize; ; size *= ShrinkPerTry)
        {
            var fitted = new TextBlock(letters, frame.X, LineHeight, Tracking);
            if (fitted.Size.Y <= frame.Y || size * ShrinkPerTry < Math.Max(SmallestFontSize ?? FontSize, 1))
            {
                return fitted;
            }

            letters = letters.ConvertAll(
                letter => letter with { Style = letter.Style with { Size = letter.Style.Size * ShrinkPerTry } });
        }
    }

    private void Reflow(bool isNeeded)
    {
        if (isNeeded)
        {
            _block = null;
            DropRuns();
        }
    }

    private void DropRuns()
    {
        _runs?.ForEach(run => run.Glyphs.Dispose());
        _runs = null;
    }
}
