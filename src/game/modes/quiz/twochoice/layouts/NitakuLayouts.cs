namespace Riddlebox.Modes.Quiz;

/// <summary>The two-choice mode's own screens: its play screen, its list, and what follows an answer.</summary>
public static class NitakuLayouts
{
    private const float PictureLine = 437;
    private const float PictureHeight = 444;
    private const float QuestionLine = 752;
    private const float QuestionHeight = 172;
    private const float AnswerLine = 1006;

    /// <summary>The scenes' own shape, so that the picture fills its frame.</summary>
    private const float PictureWidth = PictureHeight * 690 / 800;
    private const float DotStep = 120;

    /// <summary>The picture, the question under it, and the two answers under that.</summary>
    /// <param name="pictures">The answers are close-ups of the picture, and not words.</param>
    public static Node Play(bool pictures = true, bool confirms = true)
    {
        var frame = PlayLayouts.Frame().Sized(PictureWidth, PictureHeight).FromTop(PictureLine);
        frame["AnswerImage"].Named("AfterImage");
        return Page(
            PlayLayouts.Dots(DotStep, solvedMark: () => Symbol("solved", Icons.Check, Theme.Paper, 30)),
            frame,
            Plate("QuestionBg", Theme.Panel).Sized(Theme.ContentWidth, QuestionHeight).FromTop(QuestionLine).Holding(
                ScrollText("question", Theme.ContentWidth - 40, QuestionHeight - 16, Theme.Paper, size: 28)),
            TwoAnswerLayout.Pick(pictures, confirms, AnswerLine),
            PlayLayouts.HintButton(width: 170).FromTop(172, 255),
            Button("AnswerButton", "That's it!", Theme.Teal, 300).FromTop(PictureLine).With(new PopIn()).Hidden(),
            Plate("touchBlock", Theme.Ink.WithAlpha(0), radius: 0).Filling().Blocking().Hidden())
            .Holding(PlayLayouts.Toolbar());
    }

    /// <summary>The rows of the stages; a stage whose every question was once missed wears a star.</summary>
    public static Node List() =>
        MenuLayouts.List(
            "Stages",
            MenuLayouts.StageList(new StageRows(Row)),
            MenuLayouts.SectionCounter("answered"))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>The answer, with a way to play the question once more.</summary>
    public static Node Answer() =>
        VerdictLayouts.Answer(next: "Next").Holding(ToolbarRight("btn_again", Icons.Retry));

    /// <summary>Why the pick was wrong, in the picture of it and in words.</summary>
    public static Node Retry() => VerdictLayouts.RetryWithNote();

    private static Node Row()
    {
        var row = MenuLayouts.StageRow("STAGE");
        row["Button/clear"].Holding(
            Emblem("clear_icon", Icons.Check, Theme.Teal, 62),
            Emblem("complete_icon", Icons.Star, Theme.Amber, 62));
        return row;
    }
}
