namespace Riddlebox.Data;

/// <summary>One choice of a chat row, and the row that it jumps to.</summary>
public sealed class LineChoice(JsonFields json)
{
    public string? Text { get; } = json.ReadText("text");
    public int JunpTalkId { get; } = json.ReadInt("junp_talkId");
}
