/*
 * Checks the dialog that reports a verdict during the review in place of the miss and clear
 * screens. The private Start turns the dialog's switch on, puts the game under review, resumes at
 * a given section and goes into play. From there the tests answer, tap a button of the dialog, and
 * compare the screen reached with the stored resume point.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ResultDialogTests
{
    [Theory]
    [InlineData("btn_next")]
    [InlineData("btn_close")]
    public void Either_button_leads_to_another_try_after_a_miss_and_onwards_after_a_clear(string button)
    {
        using var game = Start(0, 0).Miss().WaitFor<ResultDialog>();
        // The text says "incorrect" here and "correct" below. A miss leaves the resume point
        // alone, while a clear has moved it to the next section by the time the dialog shows,
        // before a button is tapped.
        Assert.Equal(("不正解", (0, 0)), (game["bg/Text"].Text, game.StoredResumePoint));

        game.Tap(button).Solve().WaitFor<ResultDialog>();
        Assert.Equal(("正解", (0, 1)), (game["bg/Text"].Text, game.StoredResumePoint));

        game.Tap(button).Solve().WaitFor<ResultDialog>();
        Assert.Equal(((0, 2), 60), (game.StoredResumePoint, game.Get<EtokiManager>().ClassPoint));
        Assert.Equal(0, game.TimesLogged("screen: EtokiMissLayer") + game.TimesLogged("screen: EtokiClearLayer"));
    }

    [Theory]
    [InlineData(AddMode.None, 0, PictureRig.Play)]
    [InlineData(AddMode.Gacha, 0, PictureRig.Play)]
    [InlineData(AddMode.Chat, -1, PictureRig.Chat)]
    [InlineData(AddMode.TextStory, -1, PictureRig.Story)]
    public void A_finished_stage_is_recorded_and_the_next_begins_at_its_start(AddMode mode, int section, string screen)
    {
        using var game = Start(0, 2, mode);
        // Selects the last of the stage's three sections whatever route the start took, so that
        // one solve finishes the stage.
        game.Game.Select(0, 2);

        game.EndEpisodeIn<EtokiPlayLayer>().Solve().Tap("ResultDialog/btn_next").Arrived();

        // With an episode ahead, the selection and the resume point hold section -1, but the stage
        // is still marked as opened under section 0.
        Assert.Equal((screen, (1, section), (1, section)), (game.Screen, game.Selected, game.StoredResumePoint));
        Assert.Equal(
            (1, 1), (game.Preferences.GetInt("cleared_stage0_2"), game.Preferences.GetInt("opened_stage_1_0")));
    }

    [Fact]
    public void The_last_stage_leads_to_the_list()
    {
        // Stage 5 is the last of six, so there is no next one: the list appears and the resume
        // point returns to the very beginning.
        using var game = Start(5, 2).Solve().Tap("ResultDialog/btn_next").WaitFor<EtokiStageSelectLayer>();

        Assert.Equal((0, 0), game.StoredResumePoint);
    }

    [Fact]
    public void The_dialog_is_only_for_the_review()
    {
        // The switch is on but the setup isn't under review, so the ordinary clear screen has to
        // appear.
        using var game = PictureRig.Brisk.Launch(switches: () => new() { UseResultDialogMode = true });

        game.Begin().Solve().WaitFor<EtokiClearLayer>();
    }

    [Fact]
    public void A_review_button_opens_the_store_page_and_unlocks_the_hint()
    {
        var parts = PictureRig.Brisk with
        {
            MoreDialogs = () => [EtokiLayouts.Result().Holding(Widgets.PaperButton("btn_review_hint", "Review"))],
        };
        using var game = parts.Launch(PictureRig.UnderReview, () => new() { UseResultDialogMode = true }).Begin();

        // The review button exists only in this test's layout. Tapping it marks the review as
        // done, after which the hint button shows the section's hint.
        game.Miss().Tap("btn_review_hint").Arrived().Tap("btn_hint");

        Assert.Equal(["https://example.org/riddlebox"], game.Desktop.OpenedLinks);
        Assert.Equal((true, game.Game.Section.Hint), (game.Game.IsReviewDone(), game["explane"].Text));
    }

    private static Player Start(int stage, int section, AddMode mode = AddMode.None) => PictureRig.Brisk.Launch(
        PictureRig.UnderReview.ResumingAt(stage, section),
        () => new() { UseResultDialogMode = true },
        () => new() { addMode = mode }).Begin();
}
