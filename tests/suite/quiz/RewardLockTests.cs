/*
 * Checks when finishing a stage offers the next one for a video, and what a refusal, a purchase or
 * a replay does to the saved progress. Start swaps the answer screen of the quiz build for one
 * with the lock turned on, and writes the lock interval into the document. FinishSet then answers
 * a set to its end and pauses, so that a test can look for the offer or accept it.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

/// <summary>The rewarded stage lock, on the answer screen of the quiz, where no build turns it on.</summary>
public sealed class RewardLockTests
{
    /// <summary>A set that closes with a score or a result screen makes its offer first, and closes after it.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(nameof(QuizScoreLayer))]
    [InlineData(nameof(QuizResultLayer))]
    public void A_refused_unlock_comes_back_with_the_next_finish_and_a_bought_one_leads_on(string closing)
    {
        // An interval of 1 puts the lock behind every stage, so finishing stage 0 already offers
        // stage 1.
        using var game = Start(closing, interval: 1);
        FinishSet(game.PickSet(0)).Tap("YesNoBox/btn_no").WaitFor<QuizStageSelectLayer>();
        Assert.Equal(StageStatus.Lock, game.Game.GetLevelSaveData(1).status);
        // A refusal leaves the resume point at the start of stage 0; it moves to stage 1 only once
        // the video has been accepted.
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));

        // Leaving the screen is no refusal that the list remembers: the offer comes again with the next finish only.
        game.Tap("1/Button").Wait(1);
        Assert.Equal(nameof(QuizStageSelectLayer), game.Screen);
        FinishSet(game.PickSet(0)).AcceptVideo();
        if (closing != "")
        {
            game.WaitUntil(() => game.Screen == closing, closing).Tap($"{closing}/btn_next");
        }

        game.WaitFor<QuizPlayLayer>();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal((StageStatus.Open, 1), (game.Game.GetLevelSaveData(1).status, game.Game.LastCompletedStage));
    }

    [Fact]
    public void Finishing_an_earlier_stage_again_locks_nothing_that_was_paid_for()
    {
        using var game = Start("", interval: 1);
        FinishSet(game.PickSet(0)).AcceptVideo().WaitFor<QuizPlayLayer>().Tap("btn_back");

        // Stage 1 is already open here, so the same finish that made the offer before must now
        // lead straight into play.
        FinishSet(game.PickSet(0)).WaitFor<QuizPlayLayer>();
        Assert.False(game.Shows("YesNoBox"));
        Assert.Equal((StageStatus.Open, 1), (game.Game.GetLevelSaveData(1).status, game.Game.LastCompletedStage));
    }

    /// <summary>
    /// An offer comes when the number of finished stages is a multiple of the interval. With 2, the
    /// second finish offers and the third does not; with 3, only the third does.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { false, false, true })]
    [InlineData(2, new[] { false, true, false })]
    public void Only_every_so_many_stages_are_locked(int interval, bool[] locked)
    {
        using var game = Start("", interval);
        foreach (var (stage, isLocked) in locked.Index())
        {
            // Only the first stage is picked from the list, as each later one is entered directly
            // from the finish before it.
            FinishSet(stage == 0 ? game.PickSet(0) : game);
            Assert.Equal(isLocked, game.Shows("YesNoBox"));
            if (isLocked)
            {
                game.AcceptVideo();
            }

            game.WaitFor<QuizPlayLayer>();
        }
    }

    private static Player Start(string closing, int interval)
    {
        // The other screens pass through unchanged, and the result screen is added because one of
        // the cases closes with it.
        var build = Builds.Quiz with
        {
            Screens = () => Builds.Quiz.Screens().Select(screen => screen.Name == nameof(QuizNextLayer)
                ? new QuizNextLayer
                {
                    UseIllust = false,
                    IsScoreLayer = closing == nameof(QuizScoreLayer),
                    IsResultLayer = closing == nameof(QuizResultLayer),
                    UseRewardLock = true,
                }.In(QuizLayouts.Answer())
                : screen)
                .Append(new QuizResultLayer().In(VerdictLayouts.Answer("How it ended", next: "Continue"))),
        };
        return QuizGame.Start(build, document => document["status_android"]!["reward_lock"] = interval)
            .Tap("btn_start");
    }

    /// <summary>Answers every question of the current set, and taps on from the last answer.</summary>
    private static Player FinishSet(Player game)
    {
        game.WaitFor<QuizPlayLayer>();
        // The count is read before the loop because the last answer can move the game on to
        // another stage with its own count.
        var questions = game.Game.Stage.Section.Count;
        for (var question = game.Game.CurrentSection; question < questions; question++)
        {
            game.SolveQuestion().NextQuestion();
        }

        // Callers test for the offer at once, without waiting, so the pause must leave time for it
        // to open.
        return game.Wait(1);
    }
}
