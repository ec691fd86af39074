/*
 * Plays the choice quiz from the top screen and checks where the game stands after each move. One
 * test goes through the sets in order, from question to score to the next set. The other two
 * return to a set through the list, once half done and once finished, to see whether the restart
 * dialog comes and at which question play resumes. Sets and questions are counted from 0.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class QuizPlaythroughTests
{
    [Fact]
    public void Every_set_is_played_to_its_score_and_the_last_leads_back_to_the_list()
    {
        using var game = QuizGame.Start().Tap("btn_start");
        var sets = game.Game.Stages.Count;
        for (var stage = 0; stage < sets; stage++)
        {
            game.PickSet(stage);
            // The score screen has already opened each later set once before it was left. Should
            // the list ask about it, continuing keeps question 0, which the loop expects.
            if (game.Shows<RestartDialog>())
            {
                game.Tap("btn_continue");
            }

            // The count is taken before play, because finishing the set moves the selection on to
            // the next one.
            var questions = game.Game.Stage.Section.Count;
            for (var question = 0; question < questions; question++)
            {
                Assert.Equal((stage, question), (game.Game.SelectStageNumber, game.Game.CurrentSection));

                // Two questions of each set are missed at the first try, and cost their points.
                (question < 2 ? game.MissThenSolveQuestion() : game.SolveQuestion()).NextQuestion();
            }

            game.WaitFor<QuizScoreLayer>();
            // Two questions missed at the first try bring the score from 100 to 80, ten points for
            // each.
            Assert.Equal("80", game["score"].Text);
            Assert.Equal("Sharp work! Only the trickiest questions caught you out.", game["QuizScoreLayer/explane"].All<Label>().First().Text);
            game.Tap("QuizScoreLayer/btn_next");
            if (stage + 1 < sets)
            {
                game.WaitFor<QuizPlayLayer>();
                Assert.Equal((stage + 1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
                game.Tap("btn_back");
            }
        }

        game.WaitFor<QuizStageSelectLayer>();
        Assert.All(
            Enumerable.Range(0, sets),
            stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status));
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    [Fact]
    public void A_set_that_was_left_is_continued_or_started_afresh()
    {
        using var game = QuizGame.Start().Tap("btn_start").PickSet(0);
        game.SolveQuestion().NextQuestion().MissThenSolveQuestion().NextQuestion().SolveQuestion().NextQuestion();
        game.WaitFor<QuizPlayLayer>().Tap("btn_back");

        game.PickSet(0).Tap("btn_continue").WaitFor<QuizPlayLayer>();
        Assert.Equal((0, 3), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        // Three questions are done, so play resumes at index 3, but the second needed a retry and
        // only two count as first-try clears.
        Assert.Equal(2, game.Game.GetFirstClearCount(0));

        game.Tap("btn_back").PickSet(0).Tap("btn_redo").WaitFor<QuizPlayLayer>();
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        // Starting afresh wipes both the first-try count and the record that question 0 was
        // played.
        Assert.Equal(0, game.Game.GetFirstClearCount(0));
        Assert.False(game.Game.GetPlayStageIdAndSectionId(0, 0));

        // Starting afresh explains the game again.
        game.WaitFor<TutorialDialog>();
    }

    [Fact]
    public void A_finished_set_is_played_again_from_its_first_question_without_asking()
    {
        using var game = QuizGame.Start().Tap("btn_start").PickSet(0);
        var questions = game.Game.Stage.Section.Count;
        for (var question = 0; question < questions; question++)
        {
            game.SolveQuestion().NextQuestion();
        }

        game.WaitFor<QuizScoreLayer>().Tap("QuizScoreLayer/btn_next").WaitFor<QuizPlayLayer>().Tap("btn_back");
        game.PickSet(0).WaitFor<QuizPlayLayer>();

        // PickSet returns for the play screen and for the dialog alike, so the log is searched to
        // prove that the dialog did not open at any time in this game.
        Assert.DoesNotContain($"dialog: {nameof(RestartDialog)}", game.Log.Lines);
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }
}
