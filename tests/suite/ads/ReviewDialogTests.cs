/*
 * Checks where the review dialog leads, depending on how it was prepared and which button is
 * tapped. SetDefaultEvent prepares it to go on to a question or to play, SetHintEvent to reward a
 * review with a hint. Preparation comes before Open, which stops play and shows the dialog, and
 * the tests then read the game's state, the opened links and the calls noted by RecordingHint.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;

namespace Riddlebox.Tests;

public sealed class ReviewDialogTests
{
    private const string StorePage = "https://example.org/store";

    [Theory]
    [InlineData("btn_review", false)]
    [InlineData("btn_review", true)]
    [InlineData("btn_close", false)]
    [InlineData("btn_close", true)]
    public void Both_buttons_lead_on_to_the_question_or_to_play_and_only_one_counts_as_a_review(
        string button, bool showQuestion)
    {
        using var game = AdGame.Start();
        var hint = new RecordingHint();
        // This request is replaced by the next call. The empty hint.Calls at the end shows that
        // nothing of it is left, even after a review.
        game.Get<ReviewDialog>().SetHintEvent("An earlier request", hint);
        // In a verbatim string \n stays a backslash and an n; the dialog itself has to turn it
        // into a line break.
        game.Get<ReviewDialog>().SetDefaultEvent(@"Like it?\nSay so!", showQuestion);

        Open(game);
        Assert.Equal(["Like it?", "Say so!"], game["bg/Text"].Get<Label>().Lines);
        game.Tap(button).Wait(1);

        var isReviewed = button == "btn_review";
        Assert.Equal(isReviewed, game.Game.IsReviewDone());
        Assert.Equal(isReviewed ? [StorePage] : [], game.Desktop.OpenedLinks);
        Assert.Equal(showQuestion ? [nameof(QuestionDialog)] : [], game.Dialogs);
        Assert.Equal((!showQuestion, showQuestion), (game.Game.isPlaying, game.Shows("OverFade")));
        Assert.Empty(hint.Calls);
    }

    [Theory]
    [InlineData("btn_review", 1, "open", "reset")]
    [InlineData("btn_close", 0)]
    public void A_review_for_a_hint_opens_the_hint_of_the_dialog_that_asked(
        string button, int hints, params string[] calls)
    {
        using var game = AdGame.Start();
        var hint = new RecordingHint();
        game.Get<ReviewDialog>().SetHintEvent("Review for a hint?", hint);

        Open(game).Tap(button).Wait(1);

        // The order counts too: the hint is opened before the badge count is reset, and closing
        // without a review calls neither.
        Assert.Equal(calls, hint.Calls);
        Assert.Equal((hints, hints == 1), (game.Game.GetHintCount(), game.Game.IsReviewDone()));
        Assert.Empty(game.Dialogs);
        Assert.False(game.Shows("OverFade"));
    }

    [Fact]
    public void A_review_link_that_is_no_web_link_is_not_opened()
    {
        using var game = AdGame.Start().Expect("no http or https link");
        game.Restart(new Setup { Status = """ "share_link": "file:///etc/passwd" """ });

        // The link arrives with the status, so the dialog is opened only once loading is done.
        Open(game.WaitUntil(() => game.Game.LoadDone)).Tap("btn_review");

        Assert.Empty(game.Desktop.OpenedLinks);
        Assert.True(game.Game.isPlaying);
    }

    private static Player Open(Player game)
    {
        // Play is stopped by hand, so a true isPlaying afterwards was set by the dialog's buttons.
        game.Game.isPlaying = false;
        game.Get<UIManager>().ShowDialog(nameof(ReviewDialog));
        return game;
    }

    private sealed class RecordingHint : IReviewHint
    {
        public List<string> Calls { get; } = [];

        public void OpenHint() => Calls.Add("open");

        public void ResetBadgeCount() => Calls.Add("reset");
    }
}
