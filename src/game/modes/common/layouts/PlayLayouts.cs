namespace Riddlebox.Modes.Common;

/// <summary>The play screens and their parts.</summary>
public static class PlayLayouts
{
    /// <summary>The middle of the picture, from the top.</summary>
    public const float PictureLine = 620;
    public const float PictureHeight = 800;

    /// <summary>The line between the picture and the buttons, where a timer's bar runs.</summary>
    public const float TimerLine = 1056;

    private const float ButtonLine = 1140;
    private const float HalfButton = 330;
    private const float FullDot = 46;

    /// <summary>
    /// The screen of a picture or letter riddle. A build adds a toolbar to it, or has the header bar.
    /// </summary>
    /// <param name="letters">The letter board; the usual one by default.</param>
    public static Node Riddle(Node dots, bool hasBadge = true, Node? letters = null) => Page(
        dots,
        CounterPill(width: 112, new ClearCounter()),
        Frame().FromTop(PictureLine),
        letters ?? LetterLayouts.Board(() => new PlayWordController()),
        QuestionButton(),
        HintBesideQuestion(hasBadge),
        Button("AnswerButton", "That's it!", Theme.Teal, 300).FromTop(PictureLine + (PictureHeight / 2) - 40)
            .With(new PopIn()).Hidden(),
        TitleEffect());

    /// <summary>The stage's title between a back and a settings button.</summary>
    public static IEnumerable<Node> Toolbar() =>
        [ToolbarLeft("btn_back", Icons.Back), .. Titles(480), ToolbarRight("btn_setting", Icons.Gear)];

    /// <summary>The stage's title alone, in the room that the header bar leaves by default.</summary>
    public static IEnumerable<Node> Titles(float width = 290) =>
        [ToolbarTitle("txt_stage", "").Sized(width, 60), ToolbarSubtitle("txt_case", "").Sized(width, 38)];

    /// <summary>The small count at the right end of the dots' line, in the child "clear_text".</summary>
    public static Node CounterPill(float width, ClearCounter? counter = null)
    {
        var text = Words("clear_text", "", Theme.CaptionSize, Theme.Muted, bold: true).Filling(4);
        return Plate("stage_clear", Theme.Panel, Panel.Round).Sized(width, 42)
            .FromTop(172, (Theme.ContentWidth - width) / 2).Holding(counter is null ? text : text.With(counter));
    }

    public static Node QuestionButton() =>
        SecondaryButton("btn_question", "Question", HalfButton).FromTop(ButtonLine, -180);

    public static Node HintBesideQuestion(bool hasBadge = true) => HintButton(hasBadge).FromTop(ButtonLine, 180);

    public static Node HintButton(bool hasBadge = true, float width = HalfButton)
    {
        var button = PrimaryButton("btn_hint", "Hint", width);
        return hasBadge ? button.Holding(Badge()).With(new HintBadge()) : button;
    }

    /// <param name="lead">See <see cref="ProgressDots.Lead"/>; by default the row is centred.</param>
    /// <param name="solvedMark">See <see cref="ProgressDots.SolvedMark"/>.</param>
    public static Node Dots(float step, float? lead = null, bool hidesSingleDot = false, Func<Node>? solvedMark = null)
    {
        var size = Math.Min(FullDot, step * 0.7f);
        var dots = new ProgressDots(Dot, step)
        {
            Lead = lead ?? step / 2,
            HidesSingleDot = hidesSingleDot,
            SolvedMark = solvedMark,
        };
        return new Node("progress").Sized(480, size).FromTop(172).With(dots).Holding(
            Plate("track", Theme.Slate, radius: 0).Sized(0, 6),
            Group("dots"));

        // A dot that is too small for a readable number goes without.
        Node Dot()
        {
            var number = Words("Text", "", Theme.CaptionSize, Theme.Muted, bold: true).Filling(-4);
            return Disc("dot", Theme.Slate, size).Holding(size < FullDot ? number.Hidden() : number);
        }
    }

    /// <summary>Adds the play timer, which fills its bar over that many seconds.</summary>
    public static Node WithPlayTimer(this Node page, float seconds) => page.With(new Timer(seconds)).Holding(
        Symbol("clock", Icons.Clock, Theme.Paper, 30).FromTop(TimerLine, -328),
        Bar("timer", Theme.Coral, Theme.ContentWidth - 46).FromTop(TimerLine, 23));

    /// <summary>Lets the picture be enlarged by pinch or wheel.</summary>
    public static Node WithZoom(this Node page)
    {
        page["Frame/StageImage"].Add(new ScaleImageTouchBehavior());
        return page;
    }

    /// <summary>The picture that is searched, in a <see cref="StagePicture"/>.</summary>
    public static Node Frame() =>
        Plate("Frame", Theme.Panel, Theme.CardRadius + 2).Sized(Theme.ContentWidth, PictureHeight)
            .Clipped(Theme.CardRadius)
            .With(new StagePicture()).Holding(
                Symbol("waiting", Icons.Magnifier, Theme.Slate, 120),
                new Node("AnswerImage").Filling().With(new Image { Fit = ImageFit.Cover }),
                new Node("BeforeStageImage").Filling().With(new Image()),
                new Node("StageImage").Filling().With(new Image()).Holding(
                    Plate("AnswerLayer", Theme.Teal.WithAlpha(0.45f), radius: 0).Hidden(),
                    Ring("marker", Theme.Paper, 104, 16).With(new PopIn()).Hidden()
                        .Holding(Ring("ring", Theme.Coral, 96, 8))));

    /// <summary>The plate is high enough to cover the question of a letter board whole.</summary>
    public static Node TitleEffect() => Group(
        "TitleEffect",
        Plate("StageText", Theme.Amber, Panel.Round).Sized(240, 64).FromTop(PictureLine - 164).Holding(
            Eyebrow("Text", "", Theme.Text).Filling().Styled(label => label.FontSize = 32)),
        Plate("Title", Theme.Ink, radius: 0).Sized(Scene.CanvasSize.X, 226).FromTop(PictureLine).Holding(
            Words("txt_title", "", 60, Theme.Paper, bold: true).Filling(Theme.Margin)))
        .Blocking().With(new TitleEffect()).Hidden();
}
