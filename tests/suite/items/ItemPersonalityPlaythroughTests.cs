using Riddlebox.Framework;
using Riddlebox.Modes.Item;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ItemPersonalityPlaythroughTests
{
    [Fact]
    public void Every_scene_is_read_with_a_change_of_heart_a_restart_and_a_video_before_every_third_reading()
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start");
        var stages = game.Game.Stages;
        var showings = 0;

        // "No" hands the tray back; the item that is kept is the one read.
        game.Drop(2).Tap("frame_answer/btn_no");
        Assert.True(game.CanTap("item2/ItemImage"));
        Assert.False(game.Shows("StageImage/AnswerImage"));
        Confirm(1);
        Assert.Equal(stages[0].Section[0].Cushion, game["StageName"].All<Label>().First().Text);

        // A change of heart leads through the miss and retry screens back to the same question.
        game.Tap("btn_again").WaitFor<ItemShinriMissLayer>().Tap("btn_next").WaitFor<ItemShinriRetryLayer>();
        game.Tap("btn_retry").WaitFor<ItemShinriPlayLayer>();
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Confirm(3).Read();
        Assert.Equal(stages[0].Section[0].Answer3rd, game.Reading);
        Assert.Equal(new Vector2(600), game["ItemShinriNextLayer/answerImage"].Picture!.Size);
        game.Tap("btn_next");

        // Half-way through the second scene, the list restarts it from its first question.
        Confirm(4).Read().Tap("btn_next");
        Confirm(1).Read().Tap("btn_next");
        Confirm(2).Read().Tap("btn_next");
        game.ReachItems().Tap("btn_back").WaitFor<ItemShinriStageSelectLayer>().Tap("1/Button");
        game.WaitUntil(() => game.CanTap("RestartDialog/btn_redo"), "the restart offer").Tap("RestartDialog/btn_redo");
        game.WaitFor<ItemShinriPlayLayer>();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        for (var question = 0; question < 9; question++)
        {
            var section = game.ReachItems().Game.Section;
            Confirm((question % 4) + 1).Read();
            Assert.Equal(ItemShinriNextLayer.ReadingOf(section, (question % 4) + 1), game.Reading);
            game.Tap("btn_next");
        }

        game.WaitFor<ItemShinriStageSelectLayer>();
        Assert.All(stages.Index(), stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage.Index).status));
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));

        // A scene read to its end starts again at its first question without asking.
        game.Tap("0/Button").WaitFor<ItemShinriPlayLayer>();
        Assert.Single(game.Log.Lines, line => line == $"dialog: {nameof(RestartDialog)}");
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        // Every third showing of the confirm screen offers only the video before the reading.
        Player Confirm(int item)
        {
            game.ChooseItem(item);
            showings++;
            Assert.Equal(showings % 3 == 0, game.Shows("btn_movie"));
            Assert.Equal(showings % 3 != 0, game.Shows("btn_result"));
            return game;
        }
    }
}
