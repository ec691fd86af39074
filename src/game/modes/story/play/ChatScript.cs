namespace Riddlebox.Modes.Story;

/// <summary>
/// The rules that a stage's rows keep as a chat script. A row that breaks one would leave the chat stuck or step
/// outside it, so a broken stage is not played at all.
/// </summary>
public static class ChatScript
{
    private const int QuestionChoices = 3;
    private const int RiddleChoices = 2;

    /// <summary>The first rule that the rows break, with the number of the row, counted from 1; null if none.</summary>
    public static string? FirstFault(IReadOnlyList<Section> rows)
    {
        if (rows.Count == 0)
        {
            return "the stage has no rows";
        }

        foreach (var (index, row) in rows.Index())
        {
            if (FaultOf(row, index, rows.Count) is { } fault)
            {
                return $"row {index + 1} {fault}";
            }
        }

        return null;
    }

    private static string? FaultOf(Section row, int index, int rowCount)
    {
        string?[] texts = [row.CharaID, row.CharaName, row.Talk, row.Event, row.Status, row.Correct];
        string[] keys = ["chara_id", "chara_name", "talk", "event", "status", "correct"];
        if (Array.IndexOf(texts, null) is var missing and >= 0)
        {
            return $"has no text \"{keys[missing]}\"";
        }

        var (used, least) = row switch
        {
            { Event: ChatRow.QuestionEvent } => (QuestionChoices, QuestionChoices),
            { Event: ChatRow.RiddleEvent } => (RiddleChoices, RiddleChoices),
            { Status: ChatRow.JumpStatus } => (1, 1),
            _ => (0, 0),
        };
        if (row.LineChoice.Count < least)
        {
            return $"needs {least} choices and has {row.LineChoice.Count}";
        }

        if (row.LineChoice.Take(used).FirstOrDefault(choice => choice.JunpTalkId < 2 || choice.JunpTalkId > rowCount)
            is { } outside)
        {
            return $"jumps to row {outside.JunpTalkId}, outside 2 to {rowCount}";
        }

        if (row.Event == ChatRow.QuestionEvent && !row.IsFreeChoice && row.FirstRightChoice is not (>= 0 and < 3))
        {
            return $"has an unreadable \"correct\" of \"{row.Correct}\"";
        }

        return index == 0 && row.IsJudged ? "asks a question before any row it could rewind to" : null;
    }
}
