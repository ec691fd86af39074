/*
 * Solves a whole case and shares its solution, to check that the shared text names the closed case
 * although the game already stands on the next one.
 */
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ItemToolResultTests
{
    [Fact]
    public void The_solution_of_a_case_shares_that_case_and_not_the_one_that_play_has_moved_on_to()
    {
        using var game = ItemToolMoves.StartItemTool();
        // The name and the number of questions are noted first, because Stage refers to another
        // case once the last question is solved.
        var (closed, questions) = (game.Game.Stage.StageName, game.Game.Stage.Section.Count);
        for (var question = 0; question < questions; question++)
        {
            game.ReadItemQuestion().Solve().WaitFor<ToolClearLayer>().Tap("ToolClearLayer/btn_next")
                .WaitFor<ToolNextLayer>().TapPast("ToolNextLayer/btn_next");
        }

        game.WaitFor<ToolResultLayer>().TapPast("ToolResultLayer/btn_share")
            .WaitUntil(() => game.Shows("ShareSheet"), "the share sheet");
        // This makes sure that play has really moved on; otherwise the check of the text would
        // prove nothing.
        Assert.NotEqual(closed, game.Game.Stage.StageName);
        Assert.Contains($"\"{closed}\", question 1,", game["ShareSheet/well/text"].Text);
    }
}
