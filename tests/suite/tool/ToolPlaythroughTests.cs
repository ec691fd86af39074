/*
 * Plays the tool mode from its start button through the list of cases, with taps and drags on a
 * running game, and checks what the screens show and what the game keeps. The long run goes
 * through a refused item, a miss, a clear by video and a restart before it finishes the remaining
 * cases. The short run shows that a finished case opens again without the restart dialog. Each
 * test starts a game of its own and disposes of it at the end.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Tools;

namespace Riddlebox.Tests;

public sealed class ToolPlaythroughTests
{
    [Fact]
    public void Every_case_is_played_to_its_end_by_drags_with_a_miss_a_no_a_give_up_and_a_restart()
    {
        using var game = ToolGame.Start().Tap("btn_start");
        var stages = game.Game.Stages.Count;

        // A wrong item is put back with "no", then dropped again and taken: a miss, with the note on why.
        game.DropWrong().Tap("frame_answer/btn_no");
        Assert.True(game.Shows("ItemSelect"));
        game.DropWrong().Tap("frame_answer/btn_yes").WaitFor<ToolMissLayer>().Tap("ToolMissLayer/btn_next");
        game.WaitFor<ToolRetryLayer>();
        Assert.Equal(game.Game.Section.BadAnswer, game["ToolRetryLayer/explane"].All<Label>().First().Text);
        game.Tap("btn_retry").SolveTool().WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");

        // The second section is given up for a video, which counts as a clear.
        game.ReachTray().Tap("btn_giveup").AcceptVideo().WaitFor<ToolClearLayer>();
        game.Tap("ToolClearLayer/btn_next").WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");
        game.SolveTool().WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");
        game.WaitFor<ToolNextLayer>();
        Assert.Equal(game.Game.Stages[0].Section[^1].ResultText, game["ToolNextLayer/explane"].All<Label>().First().Text);
        game.Wait(0.6f).CloseClassDialog().Tap("ToolNextLayer/btn_next");

        // Leaving the second case half done, the list offers to continue it or start it again.
        game.SolveTool().WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");
        game.ReachTray().Tap("btn_back").WaitFor<ToolStageSelectLayer>().Tap("1/Button");
        game.WaitFor<RestartDialog>().Tap("RestartDialog/btn_redo");
        game.ReachTray();
        // Case 1 had its first section solved before the player left, so going on would mean
        // section 1; redo puts it back to section 0.
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        // Case 0 was finished step by step above, so the loop counts from 1.
        for (var stage = 1; stage < stages; stage++)
        {
            game.FinishToolStage();
        }

        game.WaitFor<ToolStageSelectLayer>();
        Assert.All(Enumerable.Range(0, stages), stage => Assert.True(game.Shows($"{stage}/Button/clear")));
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    [Fact]
    public void A_finished_case_is_played_again_from_its_first_section_without_asking()
    {
        using var game = ToolGame.Start().Tap("btn_start");
        game.FinishToolStage();
        game.ReachTray().Tap("btn_back").WaitFor<ToolStageSelectLayer>().Tap("0/Button");
        game.ReachTray();

        // Reaching the question screen is not proof enough, because a dialog that opened and
        // closed on the way would still have left its line in the log.
        Assert.DoesNotContain($"dialog: {nameof(RestartDialog)}", game.Log.Lines);
        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }
}
