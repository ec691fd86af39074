using System.Text;

namespace Riddlebox.Engine;

/// <summary>One character of a text, with the style that the tags around it give it.</summary>
internal readonly record struct Letter(Rune Rune, TextStyle Style)
{
    public bool IsLineFeed => Rune.Value == '\n';

    public bool IsBlank => Rune.Value is ' ' or '\n';

    public ushort Glyph => Style.Typeface.GlyphOf(Rune.Value).Id;

    public float Width => IsLineFeed ? 0 : Style.Typeface.GlyphOf(Rune.Value).Advance * Style.Size;
}
