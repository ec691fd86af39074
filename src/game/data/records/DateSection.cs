/*
 * Reads one question with four answers, each paired by number with a score. An absent text becomes
 * null and an absent score 0, but a score written as null throws a JsonException.
 */
namespace Riddlebox.Data;

/// <summary>One dating question.</summary>
public sealed class DateSection(JsonFields json)
{
    /// <summary>
    /// Key matching ignores letter case but not underscores, so analyticsId would not be found
    /// here.
    /// </summary>
    public int AnalyticsID { get; } = json.ReadInt("analytics_id");
    public int SectionID { get; } = json.ReadInt("sectionId");
    public string? Illust { get; } = json.ReadText("bg");
    public string? Question { get; } = json.ReadText("text_question");
    public string? Answer1st { get; } = json.ReadText("text_answer_1");
    public string? Answer2nd { get; } = json.ReadText("text_answer_2");
    public string? Answer3rd { get; } = json.ReadText("text_answer_3");
    public string? Answer4th { get; } = json.ReadText("text_answer_4");
    public int Score1st { get; } = json.ReadInt("score1");
    public int Score2nd { get; } = json.ReadInt("score2");
    public int Score3rd { get; } = json.ReadInt("score3");
    public int Score4th { get; } = json.ReadInt("score4");
}
