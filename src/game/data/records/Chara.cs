namespace Riddlebox.Data;

/// <summary>One speaker of the chat episodes, addressed by position.</summary>
public sealed class Chara(JsonFields json)
{
    public string? CharaName { get; } = json.ReadText("charaName");
    public int CharaId { get; } = json.ReadInt("charaId");
    public string? CharaAttribute { get; } = json.ReadText("charaAttribute");
    public string? FontColor { get; } = json.ReadText("fontColor");
}
