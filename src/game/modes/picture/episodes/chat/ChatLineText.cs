namespace Riddlebox.Modes.PictureRiddles;
/// <summary>How a line of the chat episode is written out.</summary>
public static class ChatLineText
{
    /// <summary>A talk breaks after this many characters, wherever that falls.</summary>
    public const int RowLength = 18;

    private const int Narrator = 0;
    private const int ClosingBlanks = 67;

    /// <summary>The speaker's name, in their colour if the table has one.</summary>
    public static string Label(Chat line, IReadOnlyList<Chara> speakers)
    {
        if (line.CharaId == Narrator)
        {
            return "";
        }

        return speakers.ElementAtOrDefault(line.CharaId)?.FontColor is { Length: > 0 } color
            ? $"<color={color}>{line.CharaName}</color>\n"
            : $"{line.CharaName}\n";
    }

    /// <summary>The talk in rows of equal length, and a blank row to close it.</summary>
    public static string Talk(Chat line)
    {
        var rows = (line.Talk ?? "").Chunk(RowLength).Select(row => new string(row));
        return $"{string.Join('\n', rows)}\n{new string(' ', ClosingBlanks)}";
    }
}
