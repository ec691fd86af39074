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

        /// <summary>Nothing follows the row by itself: it is the player's turn.</summary>
        public bool WaitsForPlayer => row.Event != PageBreakEvent && row.Status == "";
    }

    /// <summary>The index of the row to rest on, so that the next tap plays the target, which counts from 1.</summary>
    public static int RowBeforeTarget(this LineChoice choice) => choice.JunpTalkId - 2;
}
