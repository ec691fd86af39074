/*
 * Lists the faults in the stages of a chat script, each led by the stage's name. Rules first asks
 * ChatScript.FirstFault, and only a script that passes is walked by Paths. The walk goes from row
 * to row through Exits, carrying the trail and whether a wrong answer lies behind, and FaultOf
 * judges each row in that light. MissingFiles checks the media of the rows whatever the rules say.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>The rules for the stages of a chat-script build: every path through each chat, and every file it names.</summary>
internal static class ChatScriptLint
{
    public static IEnumerable<string> Faults(IEnumerable<StageData> stages, Resources resources) =>
        stages.SelectMany(stage => Rules(stage.Section)
            .Concat(stage.Section.SelectMany(row => MissingFiles(row, resources)))
            .Select(fault => $"{stage.StageName}: {fault}"));

    /// <summary>
    /// The walk takes row 1 for granted and reads choices by index, so it depends on this check
    /// coming first.
    /// </summary>
    private static List<string> Rules(IReadOnlyList<Section> rows) =>
        ChatScript.FirstFault(rows) is { } fault ? [$"{fault}."] : Paths(rows);

    /// <summary>Follows every choice from the first row. Rows count from 1 here, as jumps do.</summary>
    private static List<string> Paths(IReadOnlyList<Section> rows)
    {
        List<string> faults = [];
        HashSet<int> reached = [];
        Follow(1, isWrong: false, trail: []);
        var unreached = Enumerable.Range(1, rows.Count).Except(reached);
        // Several paths can meet the same faulty row, so equal lines are merged.
        return [.. faults.Distinct(), .. unreached.Select(number => $"row {number} is never reached.")];

        // Goes depth first, giving each branch its own copy of the trail. Meeting a row again on
        // another branch is allowed; meeting it on the same trail is a circle and must stop the
        // recursion.
        void Follow(int number, bool isWrong, int[] trail)
        {
            // Tested before the row is fetched, since the index below would otherwise run off the
            // list. The blame goes to the row that led here.
            if (number > rows.Count)
            {
                faults.Add($"row {trail[^1]} steps past the last row.");
                return;
            }

            if (trail.Contains(number))
            {
                faults.Add($"row {trail[^1]} leads in a circle.");
                return;
            }

            reached.Add(number);
            var row = rows[number - 1];
            // A faulty row ends its path, so rows that can be reached only through it are listed
            // as never reached as well.
            if (FaultOf(row, isWrong) is { } fault)
            {
                faults.Add($"row {number} {fault}.");
                return;
            }

            // Exits names the next number even for a row that leaves the screen. In a script of 12
            // rows, a clear row at 12 would lead to 13 and be reported, so that step is skipped;
            // the same row at 5 goes on to 6.
            var isLast = number == rows.Count;
            foreach (var (next, isMiss) in Exits(row, number))
            {
                if (!(isLast && LeavesTheScreen(row)))
                {
                    Follow(next, isWrong || isMiss, [.. trail, number]);
                }
            }
        }
    }

    /// <summary>
    /// A page break is known by its event, the other two by their status.
    /// </summary>
    private static bool LeavesTheScreen(Section row) =>
        row.Status is ChatRow.ClearStatus or ChatRow.ExitStatus || row.Event == ChatRow.PageBreakEvent;

    /// <summary>The rows that can be played next, and whether the way there is a wrong answer.</summary>
    private static IEnumerable<(int Next, bool IsMiss)> Exits(Section row, int number) => row switch
    {
        { Status: ChatRow.EndStatus } => [],
        { Status: ChatRow.JumpStatus } => [(row.LineChoice[0].JunpTalkId, false)],
        { Event: ChatRow.RiddleEvent } => [(row.LineChoice[0].JunpTalkId, false), (row.LineChoice[1].JunpTalkId, true)],
        { Event: ChatRow.QuestionEvent } => row.LineChoice.Take(3)
            .Select((choice, index) => (choice.JunpTalkId, !row.IsFreeChoice && !row.IsRightChoice(index + 1))),
        _ => [(number + 1, false)],
    };

    /// <summary>
    /// The cases are tried in order and the first match is reported. A wrong branch has to reach an
    /// end row before it leaves the screen or asks another judged question, while an end row
    /// without a wrong answer is itself a fault. Free choices are exempt from the last rules for
    /// questions, as they have no right answer and no rewind.
    /// </summary>
    private static string? FaultOf(Section row, bool isWrong) => row switch
    {
        { Status: not ("" or ChatRow.ClearStatus or ChatRow.EndStatus or ChatRow.ExitStatus or ChatRow.JumpStatus) } =>
            $"has the unknown status \"{row.Status}\"",
        { Status: ChatRow.EndStatus } when !isWrong => "rewinds though no answer was wrong",
        _ when isWrong && LeavesTheScreen(row) => "leaves the chat on a wrong answer",
        _ when isWrong && row.IsJudged => "asks again inside a wrong branch",
        { Event: ChatRow.QuestionEvent } when !row.IsFreeChoice && !Enumerable.Range(1, 3).Any(row.IsRightChoice) =>
            "has no right choice",
        { Event: ChatRow.QuestionEvent } when !row.IsFreeChoice && row.CharaName == "" =>
            "asks a question without a bubble for the rewind to take",
        { Event: ChatRow.RiddleEvent } when string.IsNullOrEmpty(row.Question) => "asks no question",
        _ => null,
    };

    private static IEnumerable<string> MissingFiles(Section row, Resources resources)
    {
        var pictures = LinePlayLayer.Pictures;
        string[] faces = row.IsPictureRow || (row.HasTalkBubble && row.TalkKind == BubbleKind.Speaker)
            ? [pictures.IconPath(row.CharaID), pictures.ProfilePath(row.CharaID)]
            : [];
        // Only picture rows name a photo; the name is stripped by BareName before it is joined to
        // the folder.
        string[] photos = row.IsPictureRow ? [pictures.PhotoFolder + Illustrations.BareName(row.Illust ?? "")] : [];
        string[] videos = row.Event == ChatRow.MovieEvent ? [ChatPictures.MoviePath(row.Illust)] : [];
        // Pictures and videos are looked up by different calls, so the two lists are filtered
        // apart and share only the message.
        return faces.Concat(photos).Where(path => !resources.HasPicture(path))
            .Concat(videos.Where(path => !resources.HasVideo(path)))
            .Select(path => $"{path} is missing.");
    }
}
