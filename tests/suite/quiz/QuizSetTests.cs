/*
 * Plays the quiz build through its screens, as a player would, and checks where a set resumes,
 * restarts, ends and asks for a review. QuizGame starts a game, and each move returns the player,
 * so a test reads as one chain of taps and waits. Conditions that are awkward to reach by play are
 * set up beforehand, by editing the served document or by replacing the game manager of the build.
 */
using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class QuizSetTests
{
    [Fact]
    public void A_set_started_afresh_goes_on_from_its_new_run_and_not_from_the_old_one()
    {
        using var game = QuizGame.Start().Tap("btn_start").PickSet(0);
        // Four answers put the old run well ahead of the single answer given after the redo, so
        // resuming from the wrong run would show as a different question.
        for (var question = 0; question < 4; question++)
        {
            game.SolveQuestion().NextQuestion();
        }

        game.WaitFor<QuizPlayLayer>().Tap("btn_back").PickSet(0).Tap("btn_redo");
        game.SolveQuestion().NextQuestion().WaitFor<QuizPlayLayer>().Tap("btn_back");

        // The second question is the first that the new run has not answered; the old run had reached the fifth.
        game.PickSet(0).Tap("btn_continue").WaitFor<QuizPlayLayer>();
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        // Played on to its end, the set counts every question of the new run, none lost to the old one.
        for (var question = 1; question < game.Game.Stage.Section.Count; question++)
        {
            game.SolveQuestion().NextQuestion();
        }

        game.WaitFor<QuizScoreLayer>();
        Assert.Equal("100", game["score"].Text);
    }

    [Fact]
    public void The_answer_to_a_sets_last_question_leads_on_to_its_score_by_name()
    {
        using var game = QuizGame.Start().Tap("btn_start").PickSet(0);
        var questions = game.Game.Stage.Section.Count;
        for (var question = 0; question < questions; question++)
        {
            game.SolveQuestion();
            // With five questions, indexes 0 to 3 expect the next-question text and index 4 the
            // score text, since 4 + 1 is not below 5.
            var expected = question + 1 < questions ? QuizLayouts.NextQuestion : QuizLayouts.SeeScore;
            Assert.Equal(expected, game["QuizNextLayer/btn_next"].Text);
            game.NextQuestion();
        }

        game.WaitFor<QuizScoreLayer>();
    }

    [Fact]
    public void The_back_button_of_play_leads_to_the_list_of_sets_in_a_build_that_pages_its_lists()
    {
        var paged = Builds.Quiz with { Game = () => new GameManager { UseStageSelectPage = true } };
        using var game = QuizGame.Start(paged).Tap("btn_start").PickSet(0);
        // The dialog must be gone before the back button is tapped, so that the tap is made on the
        // play screen alone.
        game.Tap("TutorialDialog/btn_close").WaitUntil(() => !game.Shows<TutorialDialog>(), "the tutorial closed");

        game.Tap("btn_back").WaitFor<QuizStageSelectLayer>();
        Assert.Equal(nameof(QuizStageSelectLayer), game.Screen);
    }

    [Fact]
    public void An_empty_set_at_the_resume_point_still_lets_the_start_open_the_list()
    {
        // Only the first set is emptied, which is where a game without progress would start.
        using var game = QuizGame.Start(editDocument: document => document["data"]![0]!["section"] = new JsonArray());
        game.Tap("btn_start").WaitFor<QuizStageSelectLayer>();
        Assert.Equal(nameof(QuizStageSelectLayer), game.Screen);
    }

    /// <summary>The count goes on rising while no trap ad has been counted, and the request comes at the next clear.</summary>
    [Fact]
    public void Every_so_many_clears_ask_for_a_review_once_a_trap_ad_has_been_counted()
    {
        using var game = QuizGame.Start(editDocument: document =>
        {
            document["status_android"]!["review_on"] = 1;
            document["status_android"]!["review_count"] = 2;
        }).Tap("btn_start").PickSet(0);
        var ads = game.Get<AdvertisingManager>();
        for (var question = 0; question < 3; question++)
        {
            // The required count is 2, yet the loop makes three clears: the third shows that
            // reaching the number is not enough while the trap count is zero.
            Assert.Equal(0, ads.TrapCount);
            game.SolveQuestion().NextQuestion();
        }

        Assert.Equal(3, game.Game.GetReviewCount());
        Assert.False(game.Shows("ReviewPrompt"));

        ads.TrapCount = 1;
        // Choosing only the answer stops play on the clear screen, where the prompt is expected;
        // SolveQuestion would already have moved on to the answer screen.
        game.Choose(right: true).WaitFor<QuizClearLayer>();
        Assert.True(game.Shows("ReviewPrompt"));
        // The prompt uses up the count, so the next one has to be earned from zero.
        Assert.Equal(0, game.Game.GetReviewCount());
        game.Tap("btn_later").Tap("QuizClearLayer/btn_next").WaitFor<QuizNextLayer>();
    }
}
