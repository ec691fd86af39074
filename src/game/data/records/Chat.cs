namespace Riddlebox.Data;

/// <summary>One line of a chat episode.</summary>
public sealed class Chat(JsonFields json)
{
    public int CharaId { get; } = json.ReadInt("charaId");
    public string? CharaName { get; } = json.ReadText("charaName");
    public string? Talk { get; } = json.ReadText("talk");
}
