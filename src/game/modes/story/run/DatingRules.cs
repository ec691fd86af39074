namespace Riddlebox.Modes.Story;

/// <summary>The rules that both dating modes read their questions by.</summary>
public static class DatingRules
{
    /// <summary>The points at which a part counts as passed and pays its reward.</summary>
    public const int PassPoints = 60;

    public static string AnswerText(DateSection question, int choice) => choice switch
    {
        2 => question.Answer2nd,
        3 => question.Answer3rd,
        4 => question.Answer4th,
        _ => question.Answer1st,
    } ?? "";

    public static int ScoreOf(DateSection question, int choice) => choice switch
    {
        2 => question.Score2nd,
        3 => question.Score3rd,
        4 => question.Score4th,
        _ => question.Score1st,
    };

    /// <summary>A character can be played only with a chat part and a date part that each hold a question.</summary>
    public static bool IsPlayable(StageData stage) =>
        stage.Type.Count >= 2 && stage.Type.Take(2).All(part => part.Section.Count > 0);
}
