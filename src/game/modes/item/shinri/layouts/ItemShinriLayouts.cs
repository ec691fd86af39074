namespace Riddlebox.Modes.Item;

/// <summary>The item personality test's own screens.</summary>
public static class ItemShinriLayouts
{
    /// <summary>
    /// The picture stands where the square of the capture falls on the canvas, so that the reading shows the scene
    /// with the item in it, and nothing of the buttons around.
    /// </summary>
    private const float PictureLine = 517;
    private const float PictureSide = 600;

    private const float QuestionLine = 895;
    private const float QuestionHeight = 118;
    private const float TrayLine = 1040;
    private const float DotStep = 120;
    private const float DotLine = 172;
    private const float HowToX = -290;

    /// <summary>The scene, the question under it, the four items, and the frame that asks about a drop.</summary>
    public static Node Play() => Page(
        PlayLayouts.Dots(DotStep),
        PlayLayouts.CounterPill(width: 112, new ClearCounter()),
        Frame().FromTop(PictureLine),
        Plate("QuestionBg", Theme.Panel).Sized(Theme.ContentWidth, QuestionHeight).FromTop(QuestionLine),
        Words("question_text", "", 30, Theme.Paper).Sized(Theme.ContentWidth - 48, QuestionHeight - 16)
            .FromTop(QuestionLine),
        ItemLayouts.Tray(() => new ItemShinri()).FromTop(TrayLine),
        DropPlayLayouts.ConfirmFrame().FromTop(TrayLine).Hidden(),
        IconButton("btn_howto", Icons.Question).FromTop(DotLine, HowToX))
        .Holding(PlayLayouts.Toolbar());

    /// <summary>The lead-in of the stage, and the way to the reading: at once, or after a video.</summary>
    public static Node Confirm() => Page(
        ToolbarTitle("title", "Your choice is in").FromTop(64),
        Art("wren", "ui/wren-thinking", 380, 380).FromTop(350),
        Card("card", 300).FromTop(720),
        Words("StageName", "", 32, Theme.Text).Sized(Theme.ContentWidth - 80, 260).FromTop(720),
        PrimaryButton("btn_result", "See my reading").FromTop(Theme.FooterLine - 130),
        PrimaryButton("btn_movie", "See my reading").FromTop(Theme.FooterLine - 130).Holding(
            Symbol("video", Icons.Video, Theme.Text, 40).At(Anchor.Left, 50, 0)).Hidden(),
        SecondaryButton("btn_again", "Choose again").FromTop(Theme.FooterLine));

    /// <summary>The clear screen, for a reading that a video has given.</summary>
    public static Node Given()
    {
        var page = VerdictLayouts.Clear();
        page["btn_next"].Text = "Read it";
        return page;
    }

    /// <summary>The reading beside the captured scene.</summary>
    public static Node Reading() => VerdictLayouts.Answer("Your reading", pictureHeight: 520);

    /// <summary>A change of mind is no mistake: the screen says so kindly.</summary>
    public static Node ChooseAgain()
    {
        var page = VerdictLayouts.Miss();
        new JudgementLook(
            "Think again", Theme.Amber, Scene.Current.Resources.Picture("ui/wren-thinking"),
            "Take your time. Any choice is a good one.").Apply(page);
        return page;
    }

    /// <summary>
    /// Another go at the question, or the reading of the choice already made, for a video. A test without ranks shows
    /// no rank gauge.
    /// </summary>
    public static Node Retry() => Page(
        Words("title", "Another look?", 60, Theme.Paper, bold: true).FromTop(150),
        Disc("portrait", Theme.Slate.WithAlpha(0.55f), 480).FromTop(520).Holding(
            Art("wren", "ui/wren-pointing", 420, 420)),
        SecondaryButton("btn_answer", "Read my first choice", icon: Icons.Video).FromTop(Theme.FooterLine - 140))
        .Holding(VerdictLayouts.WaysOn("btn_retry", "Choose again"));

    /// <summary>The scenes, each marked once its questions have been read.</summary>
    public static Node List() =>
        MenuLayouts.List(
            "Scenes",
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow("SCENE"))),
            MenuLayouts.StageCounter("scenes read").Named(ItemShinriStageSelectLayer.StageCounter))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question))
        .Holding(MenuLayouts.SectionCounter("answered").Named(ItemShinriStageSelectLayer.SectionCounter).FromTop(100));

    /// <summary>The square of the scene, filled by its middle, with the copy of a dropped item on it.</summary>
    private static Node Frame()
    {
        var frame = PlayLayouts.Frame().Sized(PictureSide, PictureSide);
        frame["StageImage"].Get<Image>().Fit = ImageFit.Cover;
        frame["AnswerImage"].Named("AfterImage");
        frame["StageImage"].Blocking().Add(ItemLayouts.AnswerImage());
        return frame;
    }

}
