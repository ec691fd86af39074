namespace Riddlebox.Engine;

/// <summary>Wraps English between words, and Japanese anywhere that leaves no punctuation stranded.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！゛゜ー〜～…‥々ゝゞヽヾ）］｝〕〉》」』】’”"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";

    private const string NeverLast = "（［｛〔〈《「『【‘“([{";

    /// <summary>From here up lie the scripts that are written without spaces.</summary>
    private const int FirstUnspacedCharacter = 0x2e80;

    /// <summary>Keeps rounding from wrapping a text in a label that was sized to that very text.</summary>
    private const float Slack = 0.01f;

    /// <summary>The letters of each line, without the blanks at its end.</summary>
    public static List<Range> Break(List<Letter> letters, Func<Letter, float> widthOf, float width)
    {
        var lines = new List<Range>();
        for (var start = 0; start < letters.Count;)
        {
            var next = StartOfNextLine(letters, start, widthOf, width);
            var end = next;
            while (end > start && letters[end - 1].IsBlank)
            {
                end--;
            }

            lines.Add(start..end);
            start = next;
        }

        return lines;
    }

    private static int StartOfNextLine(List<Letter> letters, int start, Func<Letter, float> widthOf, float width)
    {
        int? lastChance = null;
        var used = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineFeed)
            {
                return i + 1;
            }

            if (i > start && MayBreakBetween(letters[i - 1], letters[i]))
            {
                lastChance = i;
            }

            used += widthOf(letters[i]);
            if (used > width + Slack && i > start && !letters[i].IsBlank)
            {
                // A word that is wider than the line has to be cut.
                return lastChance ?? i;
            }
        }

        return letters.Count;
    }

    private static bool MayBreakBetween(Letter before, Letter after)
    {
        var (left, right) = (before.Rune.Value, after.Rune.Value);
        if (after.IsBlank || IsAmong(NeverFirst, right) || IsAmong(NeverLast, left))
        {
            return false;
        }

        return left is ' ' or '-' or '—' or >= FirstUnspacedCharacter || right >= FirstUnspacedCharacter;
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
