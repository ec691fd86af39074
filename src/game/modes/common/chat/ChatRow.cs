using System.Globalization;

namespace Riddlebox.Modes.Common;

/// <summary>Reads a section as a row of a chat script. An absent key matches no text, not even the empty one.</summary>
public static class ChatRow
{
    public const string PhotoEvent = "写真";
    public const string MovieEvent = "動画";
    public const string RiddleEvent = "絵解き";
    public const string QuestionEvent = "問題";
    public const string PageBreakEvent = "ページ送り";

    public const string ClearStatus = "clear";
    public const string EndStatus = "end";
    public const string ExitStatus = "exit";
    public const string JumpStatus = "jump";

    extension(Section row)
    {
        public bool IsPictureRow => row.Event is PhotoEvent or MovieEvent or RiddleEvent;

        public bool HasTalkBubble => !row.IsPictureRow && row.CharaName != "";

        public BubbleKind TalkKind => row.CharaID switch
        {
            "0" => BubbleKind.Plain,
            "1" or "9" => BubbleKind.Player,
            _ => BubbleKind.Speaker,
        };

        /// <summary>Any answer to the row's question will do.</summary>
        public bool IsFreeChoice => row.Correct == "";

        /// <summary>The row asks a question with a right answer, whose wrong ones lead into a branch.</summary>
        public bool IsJudged => row.Event == RiddleEvent || (row.Event == QuestionEvent && !row.IsFreeChoice);

        /// <summary>
        /// Whether a choice, numbered from 1, is one of the right ones. They are listed with commas between, and
        /// compared as they stand: a space before a number makes it match nothing.
        /// </summary>
        public bool IsRightChoice(int num) => row.Correct?.Split(',').Contains($"{num}") == true;

        /// <summary>The index of the choice that the rewarded answer gives: the first right one.</summary>
        public int? FirstRightChoice =>
            int.TryParse(row.Correct?.Split(',')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var num)
                ? num - 1
                : null;

        /// <summary>Nothing follows the row by itself: it is the player's turn.</summary>
        public bool WaitsForPlayer => row.Event != PageBreakEvent && row.Status == "";
    }

    /// <summary>The index of the row to rest on, so that the next tap plays the target, which counts from 1.</summary>
    public static int RowBeforeTarget(this LineChoice choice) => choice.JunpTalkId - 2;
}
