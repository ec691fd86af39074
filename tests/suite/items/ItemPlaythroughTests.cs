using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Item;

namespace Riddlebox.Tests;

public sealed class ItemPlaythroughTests
{
    [Fact]
    public void Every_case_is_solved_by_dragging_with_a_miss_a_no_a_give_up_and_a_restart()
    {
        using var game = ItemGame.Start().Tap("btn_start");
        var stages = game.Game.Stages.Count;

        // "No" hands the tray back; a wrong item misses, and another try follows.
        game.DropItem(1).Tap("frame_answer/btn_no");
        Assert.True(game.CanTap("item1/ItemImage"));
        game.TakeWrong().Tap("MissLayer/btn_next").WaitFor<RetryLayer>().Tap("btn_retry");
        Assert.Equal((0, 0), game.Selection);
        game.TakeRight().LeaveItemAnswer();

        // Giving up shows the answer after a video, with the right item and why, and counts the question as solved.
        var givenUp = game.ReachItem().Game.Section;
        game.Tap("btn_giveup").AcceptVideo().WaitFor<ClearLayer>().Tap("ClearLayer/btn_next").WaitFor<ItemNextLayer>();
        Assert.Equal(givenUp.Answer, game.TextAt("explane"));
        var shown = game.Get<ItemNextLayer>().Node["answerImage"].Get<Image>().Picture;
        Assert.Same(game.Scene.Resources.Picture(ItemTray.Folder + Illustrations.BareName(givenUp.AnswerImage!)), shown);
        game.Tap("ItemNextLayer/btn_next").WaitFor<ItemPlayLayer>();
        game.TakeRight().LeaveItemAnswer();
        Assert.Equal((1, 0), game.Selection);

        // The list restarts a case that is under way.
        game.TakeRight().LeaveItemAnswer().ReachItem().Tap("btn_back").WaitFor<StageSelectLayer>().Tap("1/Button");
        game.WaitUntil(() => game.CanTap("RestartDialog/btn_redo"), "the restart offer").Tap("RestartDialog/btn_redo");
        game.WaitFor<ItemPlayLayer>();
        Assert.Equal((1, 0), game.Selection);

        while (game.Game.SelectStageNumber < stages && !game.Shows<StageSelectLayer>())
        {
            game.TakeRight().LeaveItemAnswer();
        }

        game.WaitFor<StageSelectLayer>();
        Assert.All(
            Enumerable.Range(0, stages),
            stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status));
    }
}
