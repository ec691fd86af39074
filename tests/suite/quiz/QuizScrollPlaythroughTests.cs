using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class QuizScrollPlaythroughTests
{
    [Fact]
    public void Every_scene_is_played_by_taps_through_a_miss_a_new_rank_and_one_review_request()
    {
        using var game = QuizScrollGame.Start().Tap("btn_start");
        var (stages, reviews, ranks) = (game.Game.Stages.Count, 0, new List<string>());
        void Reviewed() => reviews++;

        // The first scene opens with its title card, and once the question is put, a sign to scroll its tall picture.
        game.WaitFor<Rz_QuizPlayLayer>().WaitFor<PlayTitleLayer>();
        Assert.False(game.Get<ScrollPrompt>().IsShown);
        game.ReachScrollQuestion(Reviewed);
        Assert.True(game.Get<ScrollPrompt>().IsShown);

        // A drag up the scene scrolls it, and the sign goes.
        var scene = game["SceneView"];
        game.Drag(scene.Centre, scene.Centre + new Vector2(0, 300)).Wait(2.5f);
        Assert.InRange(scene.Get<ScrollView>().Offset, 200, 1000);
        Assert.False(game.Get<ScrollPrompt>().IsShown);

        // A miss costs a point, and the retry leads back to the same question.
        var points = game.Get<EtokiManager>().ClassPoint;
        game.MissScroll(Reviewed);
        game.CloseRank();
        Assert.Equal(points - 1, game.Get<EtokiManager>().ClassPoint);
        game.Tap("btn_retry").WaitFor<Rz_QuizPlayLayer>();
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        for (var stage = 0; stage < stages; stage++)
        {
            Assert.Equal((stage, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
            if (stage == stages - 1)
            {
                // The last scene alone opens with a frontispiece, before its title; and from it on there are no dots.
                game.WaitFor<Rz_QuizFrontispieceLayer>().WaitFor<PlayTitleLayer>();
                Assert.False(game.Shows("progress"));
            }
            else if (stage > 0)
            {
                game.WaitFor<PlayTitleLayer>();
                Assert.False(game.Shows<Rz_QuizFrontispieceLayer>());
                Assert.True(game.Shows("progress"));
            }

            var questions = game.Game.Stage.Section.Count;
            for (var question = 0; question < questions; question++)
            {
                game.SolveScroll(Reviewed);
                if (game.CloseRank())
                {
                    ranks.Add(game.Get<EtokiManager>().NowClass);
                }

                game.Tap("Rz_QuizNextLayer/btn_next");
            }
        }

        game.WaitFor<Rz_QuizStageSelectLayer>();
        Assert.All(
            Enumerable.Range(0, stages),
            stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status));
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
        Assert.Equal(1, reviews);
        Assert.NotEmpty(ranks);
        Assert.Equal($"{game.Game.GetAllStageCount()}/{game.Game.GetAllStageCount()}", game["counter/stage_text"].Text);
    }
}
