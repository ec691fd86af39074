namespace Riddlebox.Modes.Novel;

/// <summary>The pages, their answers, and the stories before and after them.</summary>
public static class NovelPageLayouts
{
    private const int Tiles = 10;
    private const float StoryHeight = 1070;
    private const float PageStep = 130;

    private static readonly Icon Book = new(48, "M3 10q11-4 19 2v29q-8-6-19-2zM45 10q-11-4-19 2v29q8-6 19-2z");

    public static Node PicturePage()
    {
        // The questions are part of the story, and need more room than a word riddle's.
        var letters = LetterLayouts.Board(() => new PlayWordController(), Tiles, moreForQuestion: 40);
        var page = PlayLayouts.Riddle(PageDots(), letters: letters).Holding(PlayLayouts.Toolbar());

        // The dots are the page's one count, as on a quiz page; a count of all pages beside them would be a second.
        page["stage_clear"].IsActive = false;
        return page;
    }

    /// <summary>The dots are the page's one count, as on a picture page.</summary>
    public static Node QuizPage() => TypedQuizLayout.Page(PageDots(), counter: false);

    public static Node Answer()
    {
        var page = VerdictLayouts.Answer(next: "Read on");
        page["answerWord/Text"].Named("quizTitle").Styled(label => label.FontSize = 64);
        return page;
    }

    /// <summary>The story that leads up to a stage's first page, which then asks its question.</summary>
    public static Node OpeningStory() => Story("Investigate");

    /// <summary>The story that goes on from the page just solved.</summary>
    public static Node ClosingStory() => Story("Turn the page");

    /// <summary>Where a page stands in its story, alike on picture and quiz pages.</summary>
    private static Node PageDots() => PlayLayouts.Dots(PageStep);

    /// <summary>The story alone: its page shows the question, so the story does not repeat it.</summary>
    private static Node Story(string close) => Dialog(
        Book,
        StoryHeight,
        DialogTitle(""),
        ScrollText("text", Theme.DialogContentWidth, 700, Theme.Text, size: 30, lineHeight: 1.35f)
            .FromTop(540).LeftAligned(),
        DialogFooter(PrimaryButton("btn_close", close)));
}
