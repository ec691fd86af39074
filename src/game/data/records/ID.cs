namespace Riddlebox.Data;

/// <summary>The speaker and picture tables of the chat episodes.</summary>
public sealed class ID(JsonFields json)
{
    public IReadOnlyList<Chara> Chara { get; } = json.ReadList("chara", row => new Chara(row));
    public IReadOnlyList<Illust> Illust { get; } = json.ReadList("illust", row => new Illust(row));
}
