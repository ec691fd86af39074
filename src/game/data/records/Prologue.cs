/*
 * Copies one script row into get-only properties at construction, and keeps no hold on the JSON
 * reader afterwards. The text properties can be null, so code that uses a row must allow for that;
 * the ids are plain ints.
 */
namespace Riddlebox.Data;

/// <summary>One row of the prologue script.</summary>
public sealed class Prologue(JsonFields json)
{
    public int Id { get; } = json.ReadInt("id");
    public string? BackImage { get; } = json.ReadText("back_image");
    public string? Character { get; } = json.ReadText("character");
    public string? Speaker { get; } = json.ReadText("speaker");
    public string? Text { get; } = json.ReadText("text");
    public string? Type { get; } = json.ReadText("type");
    public string? Status { get; } = json.ReadText("status");
    public int JumpId { get; } = json.ReadInt("jump_id");
    public string? Choice1 { get; } = json.ReadText("choice_1");
    public string? Choice2 { get; } = json.ReadText("choice_2");
    public string? Choice3 { get; } = json.ReadText("choice_3");
    /// <summary>
    /// The ids pair with the choice texts by number: choice_2_id goes with choice_2.
    /// </summary>
    public int Choice1Id { get; } = json.ReadInt("choice_1_id");
    public int Choice2Id { get; } = json.ReadInt("choice_2_id");
    public int Choice3Id { get; } = json.ReadInt("choice_3_id");
}
