namespace Riddlebox.Data;

/// <summary>One capsule prize. Its position in the list numbers its flag in the save file.</summary>
public sealed class GachaData(JsonFields json)
{
    public int Index { get; } = json.ReadInt("index");
    public string? Illust { get; } = json.ReadText("illust");
    public string? Title { get; } = json.ReadText("title");
    public int Rarity { get; } = json.ReadInt("rarity");
    public string? Info { get; } = json.ReadText("info");
}
