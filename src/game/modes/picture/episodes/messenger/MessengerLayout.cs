/*
 * Builds the chat screen from the shared script page, with a toolbar and two verdict panels held
 * over it. Node names are the contract with the screen class, which looks up "stage_text", "Clear"
 * and "Miss" and binds "btn_next" inside each panel, so a rename has to be made in both places.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The layout of <see cref="AddModeLineChat"/>.</summary>
public static class MessengerLayout
{
    /// <summary>
    /// Serves for the button's size and again for its place: half of it, 100, goes into the offset,
    /// which keeps a gap of 12 beside the settings button.
    /// </summary>
    private const float CaseQuestionWidth = 200;
    private const float TitleWidth = 270;

    /// <summary>From the back button to the case button.</summary>
    private const float TitleX = -100;

    public static Node Screen() => ChatLayouts.ScriptPage(
            ToolbarLeft("btn_back", Icons.Back),
            Words("stage_text", "", 34, Theme.Paper, bold: true).Sized(TitleWidth, 52).FromTop(56, x: TitleX).LeftAligned(),
            Words("subtitle", "A warm-up chat", 26, Theme.Teal)
                .Sized(TitleWidth, 38).FromTop(98, x: TitleX).LeftAligned(),
            EpisodePanel.CaseQuestionButton(CaseQuestionWidth)
                .At(Anchor.TopRight, -Theme.Margin - Theme.TapSize - 12 - (CaseQuestionWidth / 2), -Theme.ToolbarLine),
            ToolbarRight("btn_setting", Icons.Gear))
        .Holding(
            Verdict("Clear", Icons.Check, "ui/wren-happy", "Well spotted!", "Read on"),
            Verdict("Miss", Icons.Retry, "ui/wren-puzzled", "Not quite", "Think again"));

    private static Node Verdict(string name, Picture icon, string art, string title, string button) =>
        EpisodePanel.Sheet(
            name,
            icon,
            height: 700,
            DialogTitle(title),
            Art("wren", art, 340, 340).FromTop(340),
            DialogFooter(PrimaryButton("btn_next", button)));
}
