namespace Riddlebox.Modes.Quiz;

/// <summary>The four-choice quiz's own screens: its list of sets, its answers and its score.</summary>
public static class QuizLayouts
{
    private const float AnswerWordSize = 60;

    /// <summary>The answer screen's way on within a set.</summary>
    public const string NextQuestion = "Next question";

    /// <summary>The answer screen's way on after a set's last question, to its score.</summary>
    public const string SeeScore = "See how you did";

    /// <param name="countsSets">The header counts the sets solved, and not the questions answered.</param>
    public static Node List(bool countsSets = false) =>
        MenuLayouts.List(
            "Quiz sets",
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow("SET"))),
            countsSets ? MenuLayouts.StageCounter("sets solved") : MenuLayouts.SectionCounter("answered"))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>A right answer is thought out, not spotted in a picture.</summary>
    public static Node Clear()
    {
        var page = VerdictLayouts.Clear();
        page["remark"].Text = "Sharp thinking, detective.";
        return page;
    }

    /// <summary>The clear screen's look when a video gave the answer: there is nothing to look for in a quiz.</summary>
    public static JudgementLook Shown => VerdictLayouts.Shown with { Remark = "Here it is. Now you know it for next time." };

    /// <summary>The right choice's words take the picture's place.</summary>
    public static Node Answer()
    {
        var page = VerdictLayouts.Answer(next: NextQuestion);
        page["answerWord/Text"].Styled(label => label.FontSize = AnswerWordSize);
        return page;
    }

    /// <summary>The points of a finished set, in a medal, and what the document says of them.</summary>
    public static Node Points() => Page(
        Words("title", "Set complete!", 60, Theme.Paper, bold: true).FromTop(130),
        Words("subtitle", "Right at the first try", Theme.NoteSize, Theme.Muted).FromTop(206),
        Disc("medal", Theme.Amber, 340).FromTop(450).Holding(
            Words("score", "", 120, Theme.Text, bold: true).Sized(300, 140).FromTop(150),
            Eyebrow("unit", "POINTS", Theme.Text).Sized(260, 40).FromTop(250)),
        Card("card", 300).FromTop(840),
        ScrollText("explane", 620, 260, Theme.Text, size: 32).FromTop(840),
        Footer(PrimaryButton("btn_next", "Continue")));

    /// <summary>The stars of a finished set, which fewer misses light more of.</summary>
    public static Node Stars() => Page(
        Words("title", "Set complete!", 60, Theme.Paper, bold: true).FromTop(130),
        Across("stars", 16, Enumerable.Range(1, Common.Stars.Most).Select(Star)).FromTop(270)
            .With(new Common.Stars { MotionTime = 0.9f }),
        Disc("portrait", Theme.Slate.WithAlpha(0.55f), 480).FromTop(640).Holding(
            Art("wren", "ui/wren-proud", 420, 420)),
        Words("remark", "The fewer the misses, the more stars.", 34, Theme.Paper).FromTop(960),
        Footer(PrimaryButton("btn_next", "Continue")));

    private static Node Star(int number) => Symbol($"{number}", Icons.Star, Theme.Slate, 96).Holding(
        Symbol("on", Icons.Star, Theme.Amber, 96).With(new PopIn()).Hidden());
}
