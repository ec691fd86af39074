/*
 * Turns tagged text into a flat list of letters, each carrying its full style. Parse asks
 * PairedTags which tags count, then walks them in text order with a stack of styles: the text
 * before a tag gets the top style, an opening tag pushes a changed copy and a closing tag pops it.
 * The stack relies on PairedTags to yield only properly nested pairs.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Riddlebox.Engine;

/// <summary>
/// Reads the tags <c>color=…</c>, <c>size=…</c> and <c>b</c>. A tag that is unknown, has a bad value or lacks its
/// partner is ordinary text.
/// </summary>
internal static partial class RichText
{
    private const float LargestSize = 300;

    public static List<Letter> Parse(string text, TextStyle plain)
    {
        var letters = new List<Letter>(text.Length);
        var styles = new Stack<TextStyle>([plain]);
        var done = 0;
        foreach (var tag in text.Contains('<') ? PairedTags(text) : [])
        {
            Append(letters, text.AsSpan(done..tag.Index), styles.Peek());
            done = tag.Index + tag.Length;
            if (tag.Groups["closing"].Success)
            {
                styles.Pop();
            }
            else
            {
                // Apply cannot give null here: PairedTags has already tried this tag, and
                // acceptance depends on its name and value, not on the style passed in.
                styles.Push(Apply(tag, styles.Peek())!.Value);
            }
        }

        Append(letters, text.AsSpan(done), styles.Peek());
        return letters;
    }

    private static void Append(List<Letter> letters, ReadOnlySpan<char> text, TextStyle style)
    {
        // A surrogate pair makes one letter. Control characters other than tab and line feed are
        // dropped, so a carriage return before a line feed adds nothing.
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\t')
            {
                letters.Add(new Letter(new Rune(' '), style));
            }
            else if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                letters.Add(new Letter(rune, style));
            }
        }
    }

    private static IEnumerable<Match> PairedTags(string text)
    {
        var paired = new List<Match>();
        var open = new List<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (!tag.Groups["closing"].Success)
            {
                if (Apply(tag, default) is not null)
                {
                    open.Add(tag);
                }
            }
            else if (open.FindLastIndex(opening => NameOf(opening) == NameOf(tag)) is >= 0 and var partner)
            {
                paired.AddRange(open[partner], tag);
                // Openings still unclosed inside the pair are dropped with it, which keeps pairs
                // nested. For the tags b, size=40, /b, /size in that order, only the b pair counts
                // and both size tags stay text.
                open.RemoveRange(partner, open.Count - partner);
            }
        }

        // An inner pair closes first and so is added first; Parse slices the text from tag to tag
        // and needs them by position.
        return paired.OrderBy(tag => tag.Index);
    }

    private static TextStyle? Apply(Match tag, TextStyle style) => (NameOf(tag), ValueOf(tag)) switch
    {
        ("b", "") => style with { IsBold = true },
        ("color", var value) when Color.Parse(value) is { } color => style with { Color = color },
        ("size", var value) when float.TryParse(value, CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize => style with { Size = size },
        _ => null,
    };

    private static string NameOf(Match tag) => tag.Groups["name"].Value;

    private static string ValueOf(Match tag) => tag.Groups["value"].Value.Trim('"');

    [GeneratedRegex("<(?:(?<closing>/)(?<name>b|color|size)|(?<name>b|color|size)(?:=(?<value>[^<>]*))?)>")]
    private static partial Regex Tag();
}
