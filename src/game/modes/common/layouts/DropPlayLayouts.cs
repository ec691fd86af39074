namespace Riddlebox.Modes.Common;

/// <summary>The play screens on which an item of the tray is dragged onto the picture.</summary>
public static class DropPlayLayouts
{
    /// <summary>The middle of the picture, from the top; it is smaller than a riddle's, to leave room for the tray.</summary>
    public const float PictureLine = 548;
    public const float PictureHeight = 640;

    /// <summary>The scenes' own shape, so that the picture fills its frame.</summary>
    private const float PictureWidth = PictureHeight * 690 / 800;

    private const float QuestionLine = 902;
    private const float TrayLine = 1000;
    private const float ButtonLine = 1152;
    private const float ButtonWidth = 210;
    private const float ButtonGap = 235;

    /// <summary>
    /// The picture "Frame", the tray "ItemSelect" under it with the confirm frame "frame_answer" in its place, and the
    /// question, hint and give-up buttons; a build adds its toolbar.
    /// </summary>
    /// <param name="dots">Spacing of the progress dots.</param>
    /// <param name="item">Makes the drag component of each item: the mode's twin.</param>
    public static Node Play(float dots, Func<DraggableItem> item, bool hasGiveUp = true) => Page(
        PlayLayouts.Dots(dots, lead: MathF.Round(dots / 2)),
        PlayLayouts.CounterPill(width: 112, new ClearCounter()).FromTop(172, 300),
        Frame().FromTop(PictureLine),
        Note("question_text", "", Theme.Paper).Sized(Theme.ContentWidth, 56).FromTop(QuestionLine),
        ItemLayouts.Tray(item).FromTop(TrayLine),
        ConfirmFrame().FromTop(TrayLine).Hidden(),
        PlayLayouts.QuestionButton().Sized(ButtonWidth, Theme.ButtonHeight).FromTop(ButtonLine, -ButtonGap),
        PlayLayouts.HintButton(width: ButtonWidth).FromTop(ButtonLine),
        hasGiveUp
            ? SecondaryButton("btn_giveup", "Give up", ButtonWidth, Icons.Video).FromTop(ButtonLine, ButtonGap)
            : null);

    /// <summary>The frame that asks about a dropped item, with "btn_yes" and "btn_no".</summary>
    public static Node ConfirmFrame() => Plate("frame_answer", Theme.Panel).Sized(Theme.ContentWidth, 136).Holding(
        Words("Text", "Use this?", Theme.BodySize, Theme.Paper, bold: true).Sized(260, 60).At(Anchor.Left, 160, 0),
        SecondaryButton("btn_no", "No", 170).At(Anchor.Right, -290, 0),
        PrimaryButton("btn_yes", "Yes", 170).At(Anchor.Right, -100, 0));

    /// <summary>The picture, on which the dropped item lands and stays in view until the player decides.</summary>
    private static Node Frame() =>
        Plate("Frame", Theme.Panel, Theme.CardRadius + 2).Sized(PictureWidth, PictureHeight).Clipped(Theme.CardRadius)
            .With(new StagePicture()).Holding(
                Symbol("waiting", Icons.Magnifier, Theme.Slate, 120),
                new Node("BeforeStageImage").Filling().With(new Image()),
                new Node("StageImage").Filling().With(new Image()).Blocking().Holding(
                    Plate("AnswerLayer", Theme.Teal.WithAlpha(0.45f), radius: 0).Hidden(),
                    Ring("marker", Theme.Paper, 104, 16).Hidden(),
                    ItemLayouts.AnswerImage()));
}
