/*
 * Lists the faults of chat episodes as lines of text, each led by the episode's index from 0.
 * Paths walks the scripted rows along every choice and remembers whether a wrong answer lies
 * behind. MissingFiles checks the pictures and videos that a row needs, and DoorFaults adds the
 * rules for episodes that have chat lines. An episode with neither rows nor chat lines yields
 * nothing.
 */
using Riddlebox.Data;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

/// <summary>The rules for the episodes that are chats: the scripted one, and those behind a door.</summary>
internal static class ChatEpisodeLint
{
    public static IEnumerable<string> Faults(RemoteData document, Resources resources) =>
        document.dummy.SelectMany((episode, index) => Paths(episode.Section)
            .Concat(episode.Section.SelectMany(row => MissingFiles(row, resources)))
            .Concat(episode.Chat.Count > 0 ? DoorFaults(episode, document, resources) : [])
            .Select(fault => $"episode {index}: {fault}"));

    /// <summary>Follows every choice from the first row. Rows count from 1 here, as jumps do.</summary>
    private static List<string> Paths(IReadOnlyList<Section> rows)
    {
        List<string> faults = [];
        HashSet<int> reached = [];
        // An empty script must not be walked: row 1 would be missing, and there would be no
        // earlier row in the trail to blame.
        if (rows.Count > 0)
        {
            Follow(1, isWrong: false, trail: []);
        }

        var unreached = Enumerable.Range(1, rows.Count).Except(reached);
        // Rows where branches meet are visited once for each path, so the same fault can turn up
        // several times and is reported once.
        return [.. faults.Distinct(), .. unreached.Select(number => $"row {number} is never reached.")];

        // The trail holds the rows of the present path only. Two branches may therefore share a
        // row, while a row that comes back to itself is a circle, which also ends the recursion.
        void Follow(int number, bool isWrong, int[] trail)
        {
            var row = rows.ElementAtOrDefault(number - 1);
            // Numbers outside the script land here too, but make no difference, as only real row
            // numbers are compared with the set.
            reached.Add(number);
            if (row is null || trail.Contains(number))
            {
                faults.Add($"row {trail[^1]} leads {(row is null ? "outside the script" : "in a circle")}.");
                return;
            }

            // A faulty row is reported and the walk goes on, so the rows behind it still count as
            // reached.
            if (FaultOf(row, isWrong) is { } fault)
            {
                faults.Add($"row {number} {fault}.");
            }

            foreach (var (next, isMiss) in Exits(row, number))
            {
                Follow(next, isWrong || isMiss, [.. trail, number]);
            }
        }
    }

    /// <summary>
    /// Correct is compared as text with the choice's place from 1: if it is "2", the second choice
    /// is right and the others are misses. End and exit rows are matched first and lead nowhere; a
    /// free choice simply steps to the next row.
    /// </summary>
    private static IEnumerable<(int Next, bool IsMiss)> Exits(Section row, int number) => row switch
    {
        { Status: ChatRow.EndStatus or ChatRow.ExitStatus } => [],
        { Event: ChatRow.QuestionEvent } when !row.IsFreeChoice =>
            row.LineChoice.Select((choice, index) => (choice.JunpTalkId, row.Correct != $"{index + 1}")),
        _ => [(number + 1, false)],
    };

    /// <summary>
    /// The first matching case wins, so a row reports one fault per visit. An end row is right only
    /// behind a wrong answer, an exit row only without one. The 0 passed to Exits is never used for
    /// a judged question, and a question without choices also counts as having no right one.
    /// </summary>
    private static string? FaultOf(Section row, bool isWrong) => row switch
    {
        { Status: not ("" or ChatRow.ClearStatus or ChatRow.EndStatus or ChatRow.ExitStatus) } =>
            "leaves the input off",
        { Status: ChatRow.EndStatus } when !isWrong => "rewinds though no answer was wrong",
        { Status: ChatRow.ExitStatus } when isWrong => "ends the episode on a wrong answer",
        { Event: ChatRow.QuestionEvent } when !row.IsFreeChoice && Exits(row, 0).All(exit => exit.IsMiss) =>
            "has no right choice",
        _ => null,
    };

    private static IEnumerable<string> MissingFiles(Section row, Resources resources)
    {
        var pictures = AddModeLineChat.Pictures;
        // A picture row or a speaker's bubble needs both the icon and the profile picture of its
        // character; other rows need neither.
        string[] faces = row.IsPictureRow || (row.HasTalkBubble && row.TalkKind == BubbleKind.Speaker)
            ? [pictures.IconPath(row.CharaID), pictures.ProfilePath(row.CharaID)]
            : [];
        string[] videos = row.Event == ChatRow.MovieEvent ? [ChatPictures.MoviePath(row.Illust)] : [];
        return faces.Where(path => !resources.HasPicture(path))
            .Concat(videos.Where(path => !resources.HasVideo(path)))
            .Select(path => $"{path} is missing.");
    }

    private static IEnumerable<string> DoorFaults(GameData episode, RemoteData document, Resources resources)
    {
        if (episode.Answer is < 1 or > ChatPlayLayer.Choices)
        {
            yield return "no choice is right.";
        }

        if (!resources.HasPicture(ChatPlayLayer.BackgroundPath(episode)))
        {
            yield return "the background is missing.";
        }

        foreach (var line in episode.Chat)
        {
            // The id is an index from 0 into the colours, so one equal to the count is already
            // outside.
            if (line.CharaId >= document.id[0].Chara.Count)
            {
                yield return $"{line.CharaName} has no colour.";
            }

            // The text is cut into rows of a fixed length, and each but the last must end in a
            // space. With a length of 5, "abcd efgh" passes, since its first row is "abcd ", while
            // "abcdefgh" fails on "abcde".
            if (line.Talk!.Chunk(ChatLineText.RowLength).SkipLast(1).Any(row => row[^1] != ' '))
            {
                yield return $"a line break cuts a word of \"{line.Talk}\".";
            }
        }
    }
}
