namespace Riddlebox.Data;

/// <summary>One question of the questionnaire, with the texts of its two buttons.</summary>
public sealed class QandAJson(JsonFields json)
{
    public string mes { get; } = json.ReadText("mes") ?? "";
    public string yes { get; } = json.ReadText("yes") ?? "";
    public string no { get; } = json.ReadText("no") ?? "";
}
