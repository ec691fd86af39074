/*
 * Plays the whole item game build from a first launch, where the rig's tests see only parts of it.
 * ItemToolMoves supplies the repeated steps: starting past the opening, reading a question and
 * finishing a case. The tests follow SelectStageNumber and CurrentSection, both counted from 0, to
 * see where play stands after a miss, a restart or a return from the list.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.ItemTool;
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ItemToolPlaythroughTests
{
    [Fact]
    public void Every_case_is_played_to_its_end_with_a_miss_that_shows_the_answer_and_a_restart_on_the_way()
    {
        using var game = ItemToolMoves.StartItemTool();
        var stages = game.Game.Stages.Count;

        // A miss shows the answer at once, and the game goes on past the question.
        game.ReadItemQuestion().Miss().WaitFor<ToolMissLayer>().Tap("ToolMissLayer/btn_next").WaitFor<ToolNextLayer>();
        // The miss has already moved play on to question index 1 while the next screen is showing.
        // FinishItemCase starts from that index and plays only the questions left.
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        game.Tap("ToolNextLayer/btn_next").FinishItemCase();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        // After a restart the start goes on where play stopped, and the list shows the first case closed.
        game.Restart();
        // The start now leads straight to play, with no opening to tap through as on the first
        // launch.
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start").WaitFor<ItemToolPlayLayer>();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        game.Tap("btn_back").WaitFor<ItemToolStageSelectLayer>();
        // Closing case 0 has unlocked case 1 only; case 2 stays locked.
        Assert.True(game.Shows("0/Button/clear/clear_icon") && !game.Shows("1/Button/lock") && game.Shows("2/Button/lock"));

        game.Tap("1/Button").WaitFor<ItemToolPlayLayer>();
        // Case 0 is closed already, so the loop begins at 1. Finishing a case leads into the next,
        // and the last leads to the list.
        for (var stage = 1; stage < stages; stage++)
        {
            Assert.Equal((stage, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
            game.FinishItemCase();
        }

        game.WaitFor<ItemToolStageSelectLayer>();
        Assert.All(
            Enumerable.Range(0, stages),
            stage => Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status));
        Assert.Equal($"{stages} of {stages} cases solved", game["counter/clear_text"].Text);
    }

    [Fact]
    public void A_case_picked_from_the_list_goes_on_where_it_was_left()
    {
        using var game = ItemToolMoves.StartItemTool();
        for (var question = 0; question < 2; question++)
        {
            game.ReadItemQuestion().Solve().WaitFor<ToolClearLayer>().Tap("ToolClearLayer/btn_next")
                .WaitFor<ToolNextLayer>().TapPast("ToolNextLayer/btn_next");
        }

        game.ReadItemQuestion().Tap("btn_back").WaitFor<ItemToolStageSelectLayer>().Tap("0/Button");
        game.WaitFor<ItemToolPlayLayer>();
        // Two solved questions put play at index 2, and the third was left unanswered, so the case
        // must reopen there.
        Assert.Equal((0, 2), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }
}
