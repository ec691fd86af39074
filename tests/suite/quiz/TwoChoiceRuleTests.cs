/*
 * Plays the two-choice build to check its rules for misses, reveals, icons, replays, the tutorial
 * and locked stages, then tries play-screen settings that the build does not use. TwoChoiceGame
 * supplies the shared moves, each of which waits for the screen it needs and ends on a known one.
 * Tests that need other data edit the document before it is served, while the variants test also
 * replaces the manager and the play screen. Several tests wait a fixed time instead of for a
 * screen, because the timing itself is what they check.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>The two-choice screens, and the switches of theirs that no build turns on.</summary>
public sealed class TwoChoiceRuleTests
{
    [Fact]
    public void A_miss_explains_the_wrong_pick_and_a_question_without_that_text_shows_nothing_of_the_last()
    {
        using var game = TwoChoiceGame.Start(editDocument: document =>
            document["data"]![0]!["section"]![1]!.AsObject().Remove("bad")).Tap("btn_start");

        game.MissTwoChoice();
        Assert.Equal(game.Game.Section.BadAnswer, Explanation(game));
        // The right answer to the first question is its first picture, so the picture of the wrong
        // pick has to be the second.
        Assert.Equal(game.Game.Section.BadAnswerImage, game.Game.Stage.Section[0].ItemImage2nd);
        Assert.True(game.Shows("NitakuRetryLayer/answerImage"));

        // The first question is solved so that the second, which has lost its text, is missed
        // next. Anything the retry screen kept from the earlier miss would show up here.
        game.Tap("btn_retry").SolveTwoChoice().Tap("NitakuNextLayer/btn_next").MissTwoChoice();
        Assert.Equal("", Explanation(game));
        Assert.False(game.Shows("NitakuRetryLayer/answerImage"));
    }

    [Fact]
    public void A_right_answer_is_revealed_under_the_wiped_picture_before_the_verdict()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start");
        // The wait ends inside the reveal: the wipe has begun, but the verdict has not yet
        // replaced the play screen.
        game.ReachQuestion().Solve().Wait(1.5f);
        Assert.Equal(nameof(NitakuPlayLayer), game.Screen);
        Assert.Equal(
            Illustrations.Load(Illustrations.ResultFolder, game.Game.Section.AnswerImage),
            game["Frame/AfterImage"].Picture);
        // A fill strictly between the bounds proves that the wipe is under way; 1 would mean not
        // started and 0 already over.
        Assert.InRange(game["Frame/StageImage"].Get<Image>().FillAmount, 0.01f, 0.99f);
        Assert.False(game.Shows("ItemConfirm") || game.Shows("ItemSelect"));

        game.WaitFor<NitakuClearLayer>().Tap("NitakuClearLayer/btn_next").Tap("NitakuNextLayer/btn_next");
        game.WaitFor<NitakuPlayLayer>().Wait(0.5f);
        // The wipe has to be undone for the next question, or its picture would start out partly
        // or wholly hidden.
        Assert.Equal(1, game["Frame/StageImage"].Get<Image>().FillAmount);
        Assert.True(game.Shows("ItemSelect"));
    }

    [Fact]
    public void A_stage_whose_every_question_was_missed_once_wears_the_complete_icon()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start");
        // Three questions make up the first stage, so after the last one play has moved on, and
        // the back button leads to a list where stage 0 is finished.
        for (var question = 0; question < 3; question++)
        {
            game.MissTwoChoice().Tap("btn_retry").SolveTwoChoice().Tap("NitakuNextLayer/btn_next");
        }

        game.WaitFor<NitakuPlayLayer>().Tap("btn_back").WaitFor<NitakuStageSelectLayer>();
        Assert.True(game.Shows("0/Button/clear/complete_icon"));
        Assert.False(game.Shows("0/Button/clear/clear_icon"));
    }

    [Fact]
    public void Again_plays_the_solved_question_once_more_and_keeps_the_progress()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start");
        game.SolveTwoChoice().Tap("btn_again").WaitFor<NitakuPlayLayer>();
        // Replaying moves only the current question back to 0. The resume point stays at question
        // 1, so leaving now would not cost the solved answer.
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal((0, 1), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));

        // The question comes at once, without the stage's title.
        game.Wait(0.5f);
        Assert.False(game.Shows("Card"));
        Assert.True(game.Game.isPlaying);
    }

    [Fact]
    public void The_tutorial_counts_as_read_as_soon_as_it_opens()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start").WaitFor<TutorialDialog>();
        // The dialog is still open and its close button untouched, so the flag cannot come from
        // closing it.
        Assert.True(game.Game.IsTutorialPlayed());
    }

    [Fact]
    public void Play_opens_from_the_top_screen_and_the_list_at_once()
    {
        // The wait is just the lead-in and one step. Waiting for the screen instead would also
        // pass if play opened late.
        using var game = TwoChoiceGame.Start().Tap("btn_start").Wait(LayerManager.LeadIn + Scene.StepSeconds);
        Assert.Equal(nameof(NitakuPlayLayer), game.Screen);

        game.ReachQuestion().Tap("btn_back").WaitFor<NitakuStageSelectLayer>().Tap("0/Button")
            .Wait(SelectionZoom.Duration + Scene.StepSeconds);
        Assert.Equal(nameof(NitakuPlayLayer), game.Screen);
    }

    /// <summary>
    /// The answer screen's way on is forgotten when the offer is refused: the list starts a stage afresh, and does not
    /// teach the game again to a player who has played it.
    /// </summary>
    [Fact]
    public void A_stage_picked_after_a_refused_unlock_starts_as_any_other()
    {
        // With an interval of 1 the offer comes after the first stage, which keeps the way to a
        // refusal short.
        using var game = TwoChoiceGame.Start(editDocument: document =>
            document["status_android"]!["reward_lock"] = 1).Tap("btn_start");
        game.ReachQuestion().FinishStage().Tap("YesNoBox/btn_no").WaitFor<NitakuStageSelectLayer>();

        game.Tap("0/Button").WaitUntil(() => game.Shows<NitakuPlayTitleLayer>(), "the title card");
        // Exactly one title card may exist; a second would mean that the way on from the answer
        // screen had also been carried out.
        Assert.Single(game.Scene.Root.All<NitakuPlayTitleLayer>());
        // The extra second gives the tutorial time to open, so that its absence afterwards means
        // something.
        game.WaitFor<NitakuPlayLayer>().Wait(1);
        Assert.False(game.Shows<TutorialDialog>());
        Assert.Equal(0, game.Game.CurrentSection);
    }

    /// <summary>
    /// Each entry stands for one finished stage. An interval of 0 never makes an offer, even after
    /// four stages, while 1 makes one after each.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false, false })]
    [InlineData(1, new[] { true, true })]
    public void The_lock_interval_of_the_document_decides_which_stages_wait_for_a_video(int interval, bool[] offers)
    {
        using var game = TwoChoiceGame.Start(editDocument: document =>
            document["status_android"]!["reward_lock"] = interval).Tap("btn_start");
        foreach (var offered in offers)
        {
            game.ReachQuestion().FinishStage();
            Assert.Equal(offered, game.Shows("YesNoBox"));
            if (offered)
            {
                game.AcceptVideo();
            }
        }
    }

    /// <summary>A build of the mode with another play screen.</summary>
    public static TheoryData<string> Variants =>
        ["text", "no reveal", "no confirm", "question dialog", "no question", "stage text", "section pictures"];

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_play_screens_that_no_build_has_still_lead_from_question_to_verdict(string variant)
    {
        var pictures = variant != "text";
        // A variant is spread over two places: the options of the screen are set here, those of
        // the manager in Switches. A name that neither mentions gets the plain settings of both.
        NitakuPlayLayer Play() => variant switch
        {
            "text" => new NitakuPlayLayer { AnswerType = AnswerType.TEXT },
            "stage text" => new NitakuPlayLayer { useStageText = true, ShowsQuestion = false },
            "section pictures" or "no question" => new NitakuPlayLayer { ShowsQuestion = false },
            _ => new NitakuPlayLayer(),
        };
        // The question has three forms. With usePlayQuestionView it stands in the panel, without
        // it a dialog opens, and where the screen has ShowsQuestion off neither appears.
        NitakuManager Switches() => new()
        {
            useComfirmView = variant is "text" or "no reveal" or "question dialog",
            usePlayQuestionView = variant is "text" or "no reveal" or "no confirm",
            useSectionIllustData = variant == "section pictures",
        };
        var build = Builds.TwoChoice with
        {
            Managers = () => [Switches()],
            Screens = () => Builds.TwoChoice.Screens().Select(screen =>
                screen.Name == nameof(NitakuPlayLayer) ? Play().In(NitakuLayouts.Play(pictures)) : screen),
        };
        // Every variant gets a picture on its first question, so the others also prove that they
        // ignore it and keep showing the picture of the stage.
        using var game = TwoChoiceGame.Start(build, document => document["data"]![0]!["section"]![0]!["illust"] = "lighthouse.png")
            .Tap("btn_start").WaitFor<NitakuPlayLayer>();
        // Either state ends the wait, because one variant stops at the dialog while the others go
        // straight into play.
        game.WaitUntil(() => game.Shows<QuestionDialog>() || game.Game.isPlaying, "the question");
        Assert.Equal(variant == "question dialog", game.Shows<QuestionDialog>());
        if (game.Shows<QuestionDialog>())
        {
            game.Tap("QuestionDialog/btn_close");
        }

        var section = game.Game.Section;
        if (variant == "text")
        {
            // In text mode the fields that otherwise name the two pictures are shown as the labels
            // of the buttons.
            Assert.Equal((section.ItemImage1st, section.ItemImage2nd), (game["btn_A"].Text, game["btn_B"].Text));
        }
        Assert.Equal(variant is "text" or "no reveal" or "no confirm", game.Shows("QuestionBg"));

        // The stage text variant pads the number to three digits and puts the question where the
        // others show the name of the stage.
        Assert.Equal(
            variant == "stage text" ? ("STAGE 001", section.Question) : ("STAGE 01", game.Game.Stage.StageName),
            (game["txt_case"].Text, game["txt_stage"].Text));
        var picture = variant == "section pictures" ? "lighthouse.png" : game.Game.Stage.Illust;
        Assert.Equal(
            Illustrations.Load(Illustrations.StageFolder, picture),
            game["Frame/StageImage"].Picture);

        // Without the wipe, the verdict comes as soon as the pick is taken.
        game.Solve().Wait(1.6f);
        Assert.Equal(nameof(NitakuClearLayer), game.Screen);
    }

    private static string? Explanation(Player game) => game["NitakuRetryLayer/explane"].All<Label>().First().Text;
}
