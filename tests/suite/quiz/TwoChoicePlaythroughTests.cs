using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

public sealed class TwoChoicePlaythroughTests
{
    [Fact]
    public void Every_stage_is_played_and_the_fourth_opens_after_a_refusal_and_a_video()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start");
        var stages = game.Game.Stages.Count;

        // A miss explains itself with the wrong pick, and after another try play goes on.
        game.MissTwoChoice();
        Assert.Equal(game.Game.Section.BadAnswer, game["NitakuRetryLayer/explane"].All<Label>().First().Text);
        game.Tap("btn_retry").FinishStage();
        game.FinishStage().FinishStage();

        // The fourth stage is locked: a refusal leads to the list, which shows it locked.
        game.WaitUntil(() => game.Shows("YesNoBox"), "the unlock offer").Tap("YesNoBox/btn_no");
        game.WaitFor<NitakuStageSelectLayer>();
        Assert.Equal(StageStatus.Lock, game.Game.GetLevelSaveData(3).status);
        Assert.True(game.Shows("3/Button/lock"));

        // Finishing the stage before it again brings the offer back.
        game.Tap("2/Button").FinishStage().AcceptVideo();
        for (var stage = 3; stage < stages; stage++)
        {
            Assert.Equal((stage, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
            if (stage == 3)
            {
                game.WaitFor<FrontispieceLayer>();
            }

            game.FinishStage();
        }

        game.WaitFor<NitakuStageSelectLayer>();
        Assert.All(
            Enumerable.Range(0, stages),
            stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status));
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }
}
