/*
 * Checks the two-button quiz with screens and settings exchanged one at a time. Most tests build
 * their variant with QuizScrollGame.With, which swaps a screen for the one of the same name, or
 * edit the document before it is loaded. They then play by taps to the screen where the switch
 * takes effect. Misses and solved questions may bring up the rank dialog, so CloseRank is called
 * before the next tap where it could be in the way.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>The two-button quiz's screens, and the switches of theirs that no build turns on.</summary>
public sealed class QuizScrollRuleTests
{
    private const string Tenjin = "[Tenjin stand-in] ";

    [Fact]
    public void With_the_answer_button_pattern_the_tapped_point_of_the_scene_is_judged_once_the_button_confirms_it()
    {
        // The whole play screen is replaced, so the titles have to be handed over again along with
        // the options under test.
        var build = QuizScrollGame.With(
            () => new Rz_QuizPlayLayer
            {
                Titles = Builds.QuizScrollTitles,
                Options = new() { AnswersOnPicture = false, AnswerPattern = AnswerPattern.TapAnserButton },
            }.In(Rz_QuizLayouts.Play()));

        // The kite on the roof is the answer area of the first question.
        using var game = QuizScrollGame.Start(build, document =>
        {
            var section = document["data"]![0]!["section"]![0]!;
            (section["answer_x"], section["answer_y"], section["answer_w"], section["answer_h"]) = (530, 72, 80, 100);
        }).Tap("btn_start").ReachScrollQuestion();
        Assert.False(game.Shows("AnswerButton"));

        // The point lies outside the answer area, yet tapping it only brings up the button. The
        // miss comes when the button is tapped.
        game.TapPicture(200, 300);
        Assert.True(game.Shows("AnswerButton"));
        game.Tap("AnswerButton").WaitFor<Rz_QuizMissLayer>().Tap("Rz_QuizMissLayer/btn_next");
        game.CloseRank();

        // The retry puts the same question again. The point 540, 80 is 10 and 8 units past the
        // area's x and y of 530 and 72, well within its 80 by 100.
        game.WaitFor<Rz_QuizRetryLayer>().Tap("btn_retry").ReachScrollQuestion().TapPicture(540, 80).Tap("AnswerButton");
        game.WaitFor<Rz_QuizClearLayer>();
    }

    [Fact]
    public void A_question_with_one_choice_hides_the_button_that_it_has_no_words_for()
    {
        // Taking out entry 1 leaves a single choice, which goes to the first button.
        using var game = QuizScrollGame.Start(editDocument: document =>
            document["data"]![0]!["section"]![0]!["quiz_choice"]!.AsArray().RemoveAt(1)).Tap("btn_start");

        game.ReachScrollQuestion().Tap("btn_answer");
        Assert.Equal(game.Game.Section.QuizChoice[0].ChoiceName, game["ItemSelect/btn_A"].Text);
        Assert.False(game.Shows("ItemSelect/btn_B"));
        Assert.False(game.Shows("btn_answer"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trap_verdict_screen_ignores_its_next_button(bool right)
    {
        var build = QuizScrollGame.With(
            () => right
                ? new Rz_QuizClearLayer { IsTrap = true }.In(VerdictLayouts.Clear())
                : new Rz_QuizMissLayer { IsTrap = true }.In(VerdictLayouts.Miss()));
        // The screen is known only at run time, so it is awaited by name and not by type.
        var verdict = right ? nameof(Rz_QuizClearLayer) : nameof(Rz_QuizMissLayer);
        using var game = QuizScrollGame.Start(build).Tap("btn_start").ReachScrollQuestion();
        (right ? game.Solve() : game.Miss()).WaitUntil(() => game.Screen == verdict, verdict).Wait(1);
        // Clicks are counted before the tap, since the way here has already made some. An equal
        // count afterwards shows that the tap was ignored entirely, sound included.
        var clicks = game.Sounds.Count(sound => sound == Sounds.ButtonClick);

        game.Tap("btn_next").Wait(2);
        Assert.Equal(verdict, game.Screen);
        Assert.Equal(clicks, game.Sounds.Count(sound => sound == Sounds.ButtonClick));
    }

    [Fact]
    public void A_miss_can_lead_straight_to_the_answer_and_a_clear_through_the_cushion()
    {
        var build = QuizScrollGame.With(() => new Rz_QuizMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss()));
        // The first variant is passed in as the base, so both exchanged screens stay in the build;
        // without it, this call would start again from the plain one. Names sends the cushion to
        // the retry screen, so arriving there after a right answer proves the route.
        build = QuizScrollGame.With(() => new Rz_QuizClearLayer { useCushionLayer = true }.In(VerdictLayouts.Clear()), build)
            with
        { Names = new() { ["CushionLayer"] = nameof(Rz_QuizRetryLayer) } };
        using var game = QuizScrollGame.Start(build).Tap("btn_start");

        game.ReachScrollQuestion().Miss().WaitFor<Rz_QuizMissLayer>().Tap("Rz_QuizMissLayer/btn_next");
        game.WaitFor<Rz_QuizNextLayer>();
        // The question counts as done although it was missed: the game already stands at index 1.
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        game.CloseRank();
        game.Tap("Rz_QuizNextLayer/btn_next").ReachScrollQuestion().Solve().WaitFor<Rz_QuizClearLayer>();
        game.Tap("Rz_QuizClearLayer/btn_next").WaitFor<Rz_QuizRetryLayer>();
    }

    /// <summary>
    /// MemberData needs a public static member. Each value picks the switch, the added screen and
    /// the expected target.
    /// </summary>
    public static TheoryData<string> Finishes => ["score", "result"];

    [Theory]
    [MemberData(nameof(Finishes))]
    public void A_finished_scene_can_lead_to_the_score_or_the_result(string finish)
    {
        var answer = QuizScrollGame.With(
            () => new Rz_QuizNextLayer { IsScoreLayer = finish == "score", IsResultLayer = finish == "result" }
                .In(VerdictLayouts.Answer()));
        // The target screen is appended here, because With only exchanges screens that the build
        // already lists and would drop a new one without notice.
        var build = answer with
        {
            Screens = () =>
            [
                .. answer.Screens(),
                finish == "score"
                    ? new ScoreLayer().In(VerdictLayouts.Score())
                    : new ResultLayer().In(VerdictLayouts.Answer("The solution")),
            ],
        };
        using var game = QuizScrollGame.Start(build).Tap("btn_start");
        // Read once before the loop, as the last answer moves the selection to the next scene.
        var questions = game.Game.Stage.Section.Count;
        for (var question = 0; question < questions; question++)
        {
            game.SolveScroll();
            game.CloseRank();
            game.Tap("Rz_QuizNextLayer/btn_next");
        }

        var target = finish == "score" ? nameof(ScoreLayer) : nameof(ResultLayer);
        game.WaitUntil(() => game.Screen == target, target);
        // The next scene is already selected while the score or the result is on show.
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }

    [Fact]
    public void With_page_lists_the_answer_and_the_retry_lead_to_the_modes_own_page_list()
    {
        // The request for the page list is led to the top screen, so landing there shows that the
        // page list was asked for. The top screen's start button then lets the test play on to the
        // answer screen.
        var build = Builds.QuizScroll with
        {
            Game = () => new GameManager { UseStageSelectPage = true },
            Names = new() { ["Rz_QuizStageSelectPageLayer"] = nameof(Rz_QuizTopLayer) },
        };
        using var game = QuizScrollGame.Start(build).Tap("btn_start");

        game.MissScroll();
        game.CloseRank();
        game.Tap("Rz_QuizRetryLayer/btn_list").WaitFor<Rz_QuizTopLayer>();
        game.Tap("btn_start").SolveScroll();
        game.CloseRank();
        game.Tap("Rz_QuizNextLayer/btn_list").WaitFor<Rz_QuizTopLayer>();
    }

    [Fact]
    public void The_list_with_the_restart_dialog_offers_to_continue_or_start_the_scene_again()
    {
        var build = QuizScrollGame.With(
            () => new Rz_QuizStageSelectLayer { UseRestartDialog = true }.In(Rz_QuizLayouts.List()));
        // The list's switch needs a dialog to open, so the restart dialog is added to those of the
        // build.
        build = build with { Dialogs = () => [.. Builds.QuizScroll.Dialogs(), GeneralDialogs.Restart()] };
        using var game = QuizScrollGame.Start(build).Tap("btn_start").SolveScroll();
        game.CloseRank();
        game.Game.SetTutorialPlayed();

        game.Tap("Rz_QuizNextLayer/btn_list").WaitFor<Rz_QuizStageSelectLayer>().Tap("0/Button");
        game.WaitFor<RestartDialog>().Tap("RestartDialog/btn_continue").WaitFor<Rz_QuizPlayLayer>();
        // Question 0 is solved, so continuing resumes at index 1, while starting again below goes
        // back to index 0.
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        game.ReachScrollQuestion().Tap("btn_back").WaitFor<Rz_QuizStageSelectLayer>().Tap("0/Button");
        game.WaitFor<RestartDialog>().Tap("RestartDialog/btn_redo").WaitFor<Rz_QuizPlayLayer>();
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }

    /// <summary>
    /// The badge needs both conditions: it is switched on and the document's isReview is 0. Each of
    /// the other two cases breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    public void The_badge_shows_the_free_hints_unless_it_is_switched_off_or_under_review(
        bool useBadge, int review, bool shown)
    {
        var build = QuizScrollGame.With(
            () => new Rz_QuizPlayLayer { Titles = Builds.QuizScrollTitles, UseBadge = useBadge }.In(Rz_QuizLayouts.Play()));
        using var game = QuizScrollGame.Start(build, document => document["status_android"]!["isReview"] = review)
            .Tap("btn_start").ReachScrollQuestion();

        Assert.Equal(shown, game.Shows("btn_hint/badge"));
    }

    [Fact]
    public void Without_frontispieces_every_scene_keeps_its_dots_and_its_title_card_leads_to_the_question()
    {
        // Only the title card is switched on. With the build's own titles the last scene opens
        // with a frontispiece and has no dots.
        var build = QuizScrollGame.With(() => new Rz_QuizPlayLayer { Titles = new() { IsTitle = true } }.In(Rz_QuizLayouts.Play()));
        using var game = QuizScrollGame.Start(build);
        var last = game.Game.Stages.Count - 1;
        // Opening the last scene directly saves playing all those before it. This is done before
        // the list is shown.
        game.Game.GetLevelSaveData(last).status = StageStatus.Open;

        game.Tap("btn_start").ReachScrollQuestion().Tap("btn_back").WaitFor<Rz_QuizStageSelectLayer>();
        game.ScrollTo($"{last}/Button").Tap($"{last}/Button").WaitFor<PlayTitleLayer>();
        Assert.True(game.Shows("progress"));
        game.ReachScrollQuestion();
        Assert.Equal(last, game.Game.SelectStageNumber);
    }

    [Fact]
    public void The_sign_to_scroll_hides_neither_the_scene_nor_an_answer()
    {
        using var game = QuizScrollGame.Start().Tap("btn_start").ReachScrollQuestion();
        var prompt = game.WaitUntil(() => game.Get<ScrollPrompt>().IsShown, "the sign to scroll")["scroll_prompt"];

        // The two choices come up only after this tap, so their places can be compared with that
        // of the sign.
        game.Tap("btn_answer");
        Assert.All(
            new[] { "SceneView", "btn_A", "btn_B" },
            name => Assert.False(Overlap(prompt, game[name]), $"The sign to scroll lies over {name}."));

        static bool Overlap(Node one, Node other)
        {
            // Two boxes overlap when their centres are closer than half their summed sizes on both
            // axes. With widths of 100 and 60 the limit is 80: centres 70 apart give -10, an
            // overlap, and 90 apart give 10, none. Boxes that merely touch give 0 and do not
            // count.
            var gap = Vector2.Abs(one.Centre - other.Centre) - ((one.Bounds.Size + other.Bounds.Size) / 2);
            return gap is { X: < 0, Y: < 0 };
        }
    }

    [Fact]
    public void The_attribution_event_names_the_question_after_the_one_solved()
    {
        using var game = QuizScrollGame.Start(editDocument: document =>
            document["status_android"]!["tenjin_stage_id"] = 912).Tap("btn_start");

        // One solved question is enough to send the event with the id from the document, while the
        // clear itself is recorded for question 0.
        game.SolveScroll();
        Assert.Contains("event level_start_912", game.Logged(Tenjin));
        Assert.True(game.Game.IsClearedStage(0, 0));
    }
}
