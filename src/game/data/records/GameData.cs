/*
 * Reads one whole episode from its JSON object during construction, including the nested chat
 * lines and sections, so a value of the wrong kind anywhere in it throws and no partly filled
 * episode results.
 */
namespace Riddlebox.Data;

/// <summary>One add-on episode, addressed by its position in the list.</summary>
public sealed class GameData(JsonFields json)
{
    public int stageId { get; } = json.ReadInt("stageId");
    public string? StageName { get; } = json.ReadText("stageName");
    public string? Illust { get; } = json.ReadText("illust");
    public string? Title { get; } = json.ReadText("title");
    public int IllustId { get; } = json.ReadInt("illustId");
    public string? Talk { get; } = json.ReadText("talk");
    public string? Question { get; } = json.ReadText("question");
    public int Answer { get; } = json.ReadInt("answer");
    /// <summary>
    /// An absent key gives 0, which cannot be told apart from a written 0.
    /// </summary>
    public int CorrectId { get; } = json.ReadInt("correct_id");
    public string? Choice1 { get; } = json.ReadText("choice1");
    public string? Choice2 { get; } = json.ReadText("choice2");
    public string? Choice3 { get; } = json.ReadText("choice3");
    public string? Choice4 { get; } = json.ReadText("choice4");
    public string? Comment { get; } = json.ReadText("comment");
    public string? Hint { get; } = json.ReadText("hint");
    /// <summary>
    /// The list is empty, not null, when the key is absent or null. Null rows are skipped, so later
    /// lines move up a position.
    /// </summary>
    public IReadOnlyList<Chat> Chat { get; } = json.ReadList("chat", row => new Chat(row));
    public IReadOnlyList<Section> Section { get; } = json.ReadList("section", row => new Section(row));
}
