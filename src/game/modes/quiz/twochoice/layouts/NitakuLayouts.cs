namespace Riddlebox.Modes.Quiz;

/// <summary>The two-choice mode's own screens: its play screen, its list, and what follows an answer.</summary>
public static class NitakuLayouts
{
    // From under the dots and the hint button down to the ad space: the picture, the question under it and the two answers under that, each
    // a small gap from the next. The picture takes what the other two leave.
    private const float PictureTop = 232;
    private const float PictureHeight = 544;
    private const float Gap = 10;
    private const float QuestionHeight = 176;
    private const float AnswerSize = 250;

    /// <summary>Four lines of the question fit its panel, so that a question of four lines needs no scrolling.</summary>
    private const float QuestionSize = 28;
    private const float QuestionLineHeight = 1.4f;

    private const float PictureLine = PictureTop + (PictureHeight / 2);
    private const float QuestionTop = PictureTop + PictureHeight + Gap;
    private const float QuestionLine = QuestionTop + (QuestionHeight / 2);
    private const float AnswerLine = QuestionTop + QuestionHeight + Gap + (AnswerSize / 2);

    /// <summary>The confirm panel stands over the question and the answers both, from the question's top.</summary>
    private const float ConfirmLine = QuestionTop + (TwoAnswerLayout.ConfirmHeight / 2);

    /// <summary>The scenes' own shape, so that the picture fills its frame.</summary>
    private const float PictureWidth = PictureHeight * 690 / 800;
    private const float DotStep = 120;

    /// <summary>The picture, the question under it, and the two answers under that.</summary>
    /// <param name="pictures">The answers are close-ups of the picture, and not words.</param>
    public static Node Play(bool pictures = true)
    {
        var frame = PlayLayouts.Frame().Sized(PictureWidth, PictureHeight).FromTop(PictureLine);
        frame["AnswerImage"].Named("AfterImage");
        return Page(
            PlayLayouts.Dots(DotStep, solvedMark: () => Symbol("solved", Icons.Check, Theme.Paper, 30)),
            frame,
            Plate("QuestionBg", Theme.Panel).Sized(Theme.ContentWidth, QuestionHeight).FromTop(QuestionLine).Holding(
                ScrollText(
                    "question",
                    Theme.ContentWidth - 40,
                    QuestionHeight - 16,
                    Theme.Paper,
                    QuestionSize,
                    QuestionLineHeight)),
            // The mode's switches decide whether a pick is confirmed.
            TwoAnswerLayout.Pick(pictures, confirms: true, AnswerLine, AnswerSize, ConfirmLine),
            PlayLayouts.HintButton(width: 170).FromTop(172, 255),
            Button("AnswerButton", "That's it!", Theme.Teal, 300).FromTop(PictureLine).With(new PopIn()).Hidden(),
            Plate("touchBlock", Theme.Ink.WithAlpha(0), radius: 0).Filling().Blocking().Hidden(),
            PlayLayouts.TitleEffect(PictureLine))
            .Holding(PlayLayouts.Toolbar());
    }

    /// <summary>The rows of the stages; a stage whose every question was once missed wears a star.</summary>
    /// <param name="countsStages">The header counts the stages solved, and not the questions answered.</param>
    public static Node List(bool countsStages = false) =>
        ChoiceListLayouts.List(
            "Stages",
            "STAGE",
            countsStages ? MenuLayouts.StageCounter("stages solved") : MenuLayouts.SectionCounter("answered"),
            help: Icons.Question);

    /// <summary>The answer, with a way to play the question once more.</summary>
    public static Node Answer() =>
        VerdictLayouts.Answer(next: "Next").Holding(ToolbarRight("btn_again", Icons.Retry));

    /// <summary>Why the pick was wrong, in the picture of it and in words.</summary>
    public static Node Retry() => VerdictLayouts.RetryWithNote();
}
