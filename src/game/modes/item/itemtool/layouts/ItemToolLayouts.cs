namespace Riddlebox.Modes.ItemTool;

/// <summary>The item game's own screens: its play screen and its list.</summary>
public static class ItemToolLayouts
{
    /// <summary>
    /// The picture is as large as the two-choice game shows these scenes: its questions hang on small details, such
    /// as a cable or a strap.
    /// </summary>
    private const float PictureLine = 470;
    private const float PictureHeight = 540;

    /// <summary>The two items are a little smaller than a two-choice answer, to leave the picture its room.</summary>
    private const float AnswerLine = 905;
    private const float AnswerSize = 280;

    /// <summary>The confirm panel may cover the foot of the picture, but never the buttons under it.</summary>
    private const float ConfirmLine = 865;

    private const float DotStep = 120;

    /// <summary>The scenes' own shape, so that the picture fills its frame.</summary>
    private const float PictureWidth = PictureHeight * 690 / 800;

    /// <summary>The picture, the two items under it, and the question and hint buttons under those.</summary>
    public static Node Play() => Page(
        PlayLayouts.Dots(DotStep),
        PlayLayouts.CounterPill(width: 112),
        PlayLayouts.Frame().Sized(PictureWidth, PictureHeight).FromTop(PictureLine),
        TwoAnswerLayout.Pick(pictures: true, confirms: true, AnswerLine, AnswerSize, ConfirmLine),
        PlayLayouts.QuestionButton(),
        PlayLayouts.HintBesideQuestion(),
        Button("AnswerButton", "That's it!", Theme.Teal, 300).FromTop(PictureLine).With(new PopIn()).Hidden(),
        PlayLayouts.TitleEffect(PictureLine))
        .Holding(PlayLayouts.Toolbar());

    /// <summary>The cases, and how many of them are solved.</summary>
    public static Node List() =>
        ChoiceListLayouts.List("Cases", "CASE", MenuLayouts.StageCounter("cases solved"), marksOpen: false);
}
