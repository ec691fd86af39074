namespace Riddlebox.Modes.Novel;

/// <summary>The pages, their answers, and the stories before and after them.</summary>
public static class NovelPageLayouts
{
    private const int Tiles = 10;
    private const float StoryHeight = 1070;

    private static readonly Icon Book = new(48, "M3 10q11-4 19 2v29q-8-6-19-2zM45 10q-11-4-19 2v29q8-6 19-2z");

    public static Node PicturePage()
    {
        // The questions are part of the story, and need more room than a word riddle's.
        var letters = LetterLayouts.Board(() => new PlayWordController(), Tiles, moreForQuestion: 40);
        return PlayLayouts.Riddle(PlayLayouts.Dots(step: 130), letters: letters).Holding(PlayLayouts.Toolbar());
    }

    public static Node QuizPage() => TypedQuizLayout.Page();

    public static Node Answer()
    {
        var page = VerdictLayouts.Answer(next: "Read on");
        page["answerWord/Text"].Named("quizTitle").Styled(label => label.FontSize = 64);
        return page;
    }

    /// <summary>The story comes first, and leads up to the question.</summary>
    public static Node OpeningStory() => Story("Investigate", storyLine: 385, "THE FIRST PUZZLE", questionLine: 755);

    /// <summary>The question just solved comes first, and the story goes on from it.</summary>
    public static Node ClosingStory() => Story("Turn the page", storyLine: 666, "SOLVED", questionLine: 296);

    private static Node Story(string close, float storyLine, string heading, float questionLine) => Dialog(
        Book,
        StoryHeight,
        DialogTitle(""),
        ScrollText("text", Theme.DialogContentWidth, 450, Theme.Text, size: 30, lineHeight: 1.35f)
            .FromTop(storyLine).LeftAligned(),
        Plate("well", Theme.Sand).Sized(576, 250).FromTop(questionLine).Holding(
            Eyebrow("heading", heading, Theme.Ochre).Sized(Theme.DialogContentWidth, 36).FromTop(34)),
        ScrollText("explane", 530, 186, Theme.Pencil, size: Theme.NoteSize).FromTop(questionLine + 22),
        DialogFooter(PrimaryButton("btn_close", close)));
}
