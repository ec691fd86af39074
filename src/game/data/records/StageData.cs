/*
 * Holds one stage row in a single flat type, filled at construction. RemoteData builds these from
 * "data" and, if the document has it, "data_android". The questions sit in Section or, for a
 * personality test, in ShindanSection; both lists hold the same row type, and nothing here merges
 * them, so code that walks a stage must pick the list for its kind.
 */
namespace Riddlebox.Data;

/// <summary>One stage: a case, a character or a personality test.</summary>
public sealed class StageData(JsonFields json)
{
    public int StageId { get; } = json.ReadInt("stageId");
    public string? StageName { get; } = json.ReadText("stageName");
    public string? Illust { get; } = json.ReadText("illust");
    public string? Illust2 { get; } = json.ReadText("illust2");
    public int Group { get; } = json.ReadInt("group");
    public IReadOnlyList<Section> Section { get; } = json.ReadList("section", row => new Section(row));

    // Personality tests
    public int ShindanId { get; } = json.ReadInt("shindan_id");
    /// <summary>
    /// The key is "title"; stageName and name fill properties of their own.
    /// </summary>
    public string? ShindanName { get; } = json.ReadText("title");
    public string? ResultSubject { get; } = json.ReadText("result_subject");
    public int Result1Score { get; } = json.ReadInt("result1_score");
    public string? Result1Title { get; } = json.ReadText("result1_title");
    public string? Result1Text { get; } = json.ReadText("result1_text");
    public string? Result1Image { get; } = json.ReadText("result1_image");
    /// <summary>
    /// Results pair by number: result2_score goes with result2_title, result2_text and
    /// result2_image. The scores are kept as they come, neither sorted nor checked for order.
    /// </summary>
    public int Result2Score { get; } = json.ReadInt("result2_score");
    public string? Result2Title { get; } = json.ReadText("result2_title");
    public string? Result2Text { get; } = json.ReadText("result2_text");
    public string? Result2Image { get; } = json.ReadText("result2_image");
    public int Result3Score { get; } = json.ReadInt("result3_score");
    public string? Result3Title { get; } = json.ReadText("result3_title");
    public string? Result3Text { get; } = json.ReadText("result3_text");
    public string? Result3Image { get; } = json.ReadText("result3_image");
    /// <summary>
    /// Read from the key "stage". Each row is a full Section, whose own stage_id fills
    /// ShindanSectionID.
    /// </summary>
    public IReadOnlyList<Section> ShindanSection { get; } = json.ReadList("stage", row => new Section(row));

    // Dating characters
    public int CharacterId { get; } = json.ReadInt("charaId");
    public string? Name { get; } = json.ReadText("name");
    public int FirstOpen { get; } = json.ReadInt("first_open");
    public string? Profile { get; } = json.ReadText("profile");
    public int Gender { get; } = json.ReadInt("gender");
    public int Age { get; } = json.ReadInt("age");
    public string? Job { get; } = json.ReadText("job");
    public string? Personality { get; } = json.ReadText("personality");
    public IReadOnlyList<DateType> Type { get; } = json.ReadList("type", row => new DateType(row));
}
