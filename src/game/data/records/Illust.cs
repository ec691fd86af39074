namespace Riddlebox.Data;

/// <summary>One entry of the picture table.</summary>
public sealed class Illust(JsonFields json)
{
    public int IllustId { get; } = json.ReadInt("illustId");
    public string? IllustName { get; } = json.ReadText("illustName");
}
