/*
 * Builds the story page, with its scrolling text in a clipped card, and lays three sheets over it
 * for the question, the right answer and the wrong one. TextStoryPlayLayer fills and shows them by
 * path, such as "Question/Answer2" or "flame/explane", so names and nesting must stay in step with
 * it. The sheets are not hidden here; its PreInitialize does that.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A page from a story book, with a panel for its question and one for each verdict.</summary>
public static class TextStoryLayout
{
    public static Node Screen() => Page(
        ToolbarLeft("btn_list", Icons.Back),
        ToolbarTitle("StageText", ""),
        ToolbarSubtitle("subtitle", "A one-minute mystery"),
        Card("frame", 914).FromTop(597).Clipped(Theme.CardRadius).Holding(
            Art("picture", "ui/fireside", Theme.ContentWidth, 230).Pinned(Anchor.Top),
            ScrollText("explane", 620, 660, Theme.Text, size: 30).LeftAligned().FromBottom(342)),
        Footer(PrimaryButton("btn_question", "Solve it")),
        Question(),
        Answer(),
        Retry());

    private static Node Question() => EpisodePanel.Sheet(
        "Question",
        Icons.Question,
        height: 790,
        Group("flame", ScrollText("explane", Theme.DialogContentWidth, 150, Theme.Text, size: 38).FromTop(160)),
        Choice(1),
        Choice(2),
        Choice(3),
        DialogFooter(PaperButton("btn_back", "Read it again", Theme.DialogContentWidth, Icons.Back)));

    /// <summary>
    /// Numbers run from 1 to 3 and give tops of 304, 424 and 544. The name carries the same number,
    /// which the screen passes to CheckAnswer.
    /// </summary>
    private static Node Choice(int number) =>
        Button($"Answer{number}", "", Theme.Slate, Theme.DialogContentWidth).FromTop(184 + (number * 120));

    /// <summary>
    /// The title starts empty under the name "Text", where the screen writes the correct choice.
    /// </summary>
    private static Node Answer() => EpisodePanel.Sheet(
        "Answer",
        Icons.Check,
        height: 920,
        Eyebrow("title", "WELL DEDUCED", Theme.Ochre).FromTop(96),
        DialogTitle("", "Text").FromTop(148),
        Art("wren", "ui/wren-proud", 280, 280).FromTop(330),
        ScrollText("explane", Theme.DialogContentWidth, 260, Theme.Text, size: 30).FromTop(614),
        DialogFooter(PrimaryButton("btn_next", "Continue")));

    /// <summary>
    /// The wording is fixed, since the screen writes nothing from the story into this sheet.
    /// </summary>
    private static Node Retry() => EpisodePanel.Sheet(
        "Retry",
        Icons.Retry,
        height: 760,
        DialogTitle("Not quite"),
        Art("wren", "ui/wren-puzzled", 280, 280).FromTop(304),
        DialogText("text", "Everything you need is in the story. One small thing does not fit.", top: 460, height: 120),
        DialogFooter(PrimaryButton("btn_retry", "Read it again")));
}
