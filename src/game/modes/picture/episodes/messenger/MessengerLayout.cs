namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The layout of <see cref="AddModeLineChat"/>.</summary>
public static class MessengerLayout
{
    public static Node Screen() => ChatLayouts.ScriptPage(
            ToolbarLeft("btn_back", Icons.Back),
            Words("stage_text", "", 34, Theme.Paper, bold: true).Sized(380, 52).FromTop(56, x: -45).LeftAligned(),
            Words("subtitle", "A warm-up in the group chat", 26, Theme.Teal)
                .Sized(380, 38).FromTop(98, x: -45).LeftAligned(),
            IconButton("btn_question", Icons.Question).At(Anchor.TopRight, -174, -Theme.ToolbarLine),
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
