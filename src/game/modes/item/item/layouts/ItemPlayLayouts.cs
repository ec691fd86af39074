namespace Riddlebox.Modes.Item;

/// <summary>The older item riddles' play screen.</summary>
public static class ItemPlayLayouts
{
    private const float PictureLine = 520;
    private const float PictureHeight = 620;
    private const float TrayLine = 940;
    private const float ButtonLine = 1140;
    private const float ButtonWidth = 210;
    private const float ButtonStep = 230;
    private const float DotStep = 140;

    /// <summary>The picture, the five items under it, the frame that asks about a drop, and the buttons.</summary>
    public static Node Play() => Page(
        PlayLayouts.Dots(DotStep),
        PlayLayouts.CounterPill(width: 112, new ClearCounter()),
        Frame().FromTop(PictureLine),
        ItemLayouts.Tray(() => new Tool()).FromTop(TrayLine),
        Plate("frame_answer", Theme.Paper).Sized(Theme.ContentWidth, 150).FromTop(TrayLine).Holding(
            Heading("ask", "This one?", Theme.Text).Sized(280, 80).Pinned(Anchor.Left, 30),
            PrimaryButton("btn_yes", "Yes", 180).Pinned(Anchor.Right, -200),
            PaperButton("btn_no", "No", 150).Pinned(Anchor.Right, -30)).Hidden(),
        SecondaryButton("btn_question", "Question", ButtonWidth).FromTop(ButtonLine, -ButtonStep),
        PlayLayouts.HintButton(hasBadge: false, width: ButtonWidth).FromTop(ButtonLine),
        SecondaryButton("btn_giveup", "Give up", ButtonWidth).FromTop(ButtonLine, ButtonStep))
        .Holding(PlayLayouts.Toolbar()).Holding(FirstSteps());

    /// <summary>Explains the drag until it is closed.</summary>
    private static Node FirstSteps() => Veil(PlayScreenBase.TutorialPanel, Theme.Ink.WithAlpha(0.92f)).Holding(
        Art("wren", "ui/wren-pointing", 440, 440).FromTop(390),
        Card("card", 380).FromTop(840).Holding(
            Heading("title", "A word of advice", Theme.Text).FromTop(70),
            Body(
                "text",
                "Read the question, then drag the one item that answers it onto the picture. "
                + "Say yes to keep it there, or no to choose again.",
                Theme.Text).Sized(600, 220).FromTop(230)),
        Footer(PrimaryButton("btn_close", "I'm ready")));

    /// <summary>The picture's frame, with the copy of a dropped item on the picture.</summary>
    private static Node Frame()
    {
        var frame = PlayLayouts.Frame().Sized(Theme.ContentWidth, PictureHeight);
        frame["AnswerImage"].Named("AfterImage");
        frame["StageImage"].Blocking().Add(ItemLayouts.AnswerImage());
        return frame;
    }
}
