namespace Riddlebox.Modes.PictureRiddles;

/// <summary>What the picture riddles add to the shared layouts.</summary>
public static class EtokiLayouts
{
    public static Node List(Node? scrollView = null, Node? counter = null)
    {
        var medal = Scene.Current.Resources.Picture("ui/rank-1");
        var page = MenuLayouts.List(scrollView: scrollView, counter: counter).Holding(MenuLayouts.Toolbar(help: medal));
        page["btn_help/icon"].Sized(72);
        return page;
    }

    public static Node Play() => Riddle().Holding(ZoomTip());

    /// <summary>
    /// The play screen of a build that counts down. No time goes on a dialog: the question stands under the picture,
    /// and the countdown has the place of its button.
    /// </summary>
    public static Node TimedPlay()
    {
        const float Shrink = 0.83f;
        const float ButtonLine = 1166;
        var page = Riddle();
        page["Frame"].Sized(Shrink * Theme.ContentWidth, Shrink * PlayLayouts.PictureHeight).FromTop(546);
        page["btn_question"].IsActive = false;
        page["btn_hint"].Sized(220, Theme.ButtonHeight).FromTop(ButtonLine, 235);
        return page.Holding(
            Card("txt_question", 188).FromTop(988).Holding(Note("Text", "", Theme.Text).Filling(24, 14, 24, 14)),
            CountdownBar(width: 440).FromTop(ButtonLine, -125));
    }

    /// <summary>The answer screen, with the gauge on which the answer's point shows.</summary>
    public static Node Answer(float pictureHeight = 460) => VerdictLayouts.GaugedAnswer(pictureHeight: pictureHeight);

    /// <summary>The answer screen of a build whose answer pictures are whole scenes.</summary>
    public static Node WholeSceneAnswer() => Answer(pictureHeight: 566);

    public static Node TitleCard() => new EtokiPlayTitleLayer().In(CardLayouts.Title());

    /// <summary>To be added to the play screen of a build that counts down.</summary>
    public static Node CountdownBar(float width = Theme.ContentWidth)
    {
        var bar = Bar("TimeSlider", Theme.Coral, width - 150).At(-22, 0);
        bar["Fill"].Holding(
            Plate("Yellow", Theme.Amber, Panel.Round).Filling(), Plate("Green", Theme.Teal, Panel.Round).Filling());
        return new Node("TimeLineBox").Sized(width, 40).FromTop(PlayLayouts.TimerLine).With(new Countdown()).Holding(
            Symbol("clock", Icons.Clock, Theme.Paper, 40).Pinned(Anchor.Left),
            bar,
            Words("Count", "", Theme.NoteSize, Theme.Paper, bold: true).Sized(84, 42).Pinned(Anchor.Right));
    }

    public static Node CoverCase(bool isReplay)
    {
        var (text, color) = isReplay ? ("Once more!", Theme.Coral) : ("Get ready!", Theme.Teal);
        return new EtokiCoverCase().In(Veil("Cover", Theme.Night.WithAlpha(0.7f)).Holding(
            Plate("title", color, radius: 36).Sized(580, 170).At(0, 47).Rotated(3).Holding(
                Words("Text", text, 84, Theme.Paper, bold: true).Filling(16, 0, 16, 6))));
    }

    public static Node Result() => new ResultDialog().In(Dialog(
        Icons.Magnifier,
        height: 740,
        Art("right", "ui/wren-happy", 300, 300).FromTop(226),
        Art("wrong", "ui/wren-puzzled", 300, 300).FromTop(226),
        Group("bg", Words("Text", "", 72, Theme.Text, bold: true).Sized(Theme.DialogContentWidth, 104).FromTop(436)
            .Captioned(Theme.Pencil, size: 36)),
        DialogFooter(PrimaryButton("btn_next", "Next")),
        CloseButton()));

    /// <summary>The list's content in a build that lists groups: one button for each.</summary>
    public static Node GroupList(params (string Title, string Picture)[] groups)
    {
        var list = ScrollList("ScrollView", spacing: 24, padding: 14);
        list["Viewport/Content"].Holding(groups.Select((group, index) =>
            MenuLayouts.GroupCard($"GroupList_{index}", group.Title, group.Picture, pictureHeight: 392)));
        return list;
    }

    public static Node GroupStages() => new StageSelectDialog(EtokiMode.Instance).In(
        Plate("Dialog", Theme.Ink, radius: 40).Sized(Theme.ContentWidth, 760).Blocking().Holding(
            new Node("outline").Filling().With(new Panel { Color = Theme.Slate, Radius = 40, Outline = 4 }),
            Heading("title", "Pick a case", Theme.Paper).FromTop(76),
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow(width: 630)) { NumbersInOrder = true })
                .Filling(0, 130, 0, 30),
            CloseButton()));

    private static Node Riddle() => PlayLayouts
        .Riddle(
            PlayLayouts.Dots(step: 120, hidesSingleDot: true),
            letters: LetterLayouts.Board(() => new EtokiPlayWordController()))
        .WithZoom().Holding(PlayLayouts.Toolbar());

    private static Node ZoomTip() => new Node("zoom_tip").FromTop(PlayLayouts.TimerLine).Holding(
        Symbol("icon", Icons.Magnifier, Theme.Muted, 28).At(-196, 0),
        Words("Text", "Scroll or pinch to look closer", Theme.NoteSize, Theme.Muted).Sized(420, 42).At(20, 0));
}
