using Riddlebox.Modes.ItemTool;
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>The moves that the item game's tests share.</summary>
internal static class ItemToolMoves
{
    private static readonly string[] Dialogs =
        ["ClassDialog/btn_close", "ReviewDialog/btn_close", "QuestionDialog/btn_close"];

    /// <summary>Starts the item game on a first launch: the first start reads the opening, the next one plays.</summary>
    public static Player StartItemTool()
    {
        var game = Player.Start(Builds.ItemTool);
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        game.Tap("btn_start").WaitUntil(() => game.CanTap("OpeningLayer"), "the opening").Tap("OpeningLayer").Tap("OpeningLayer");
        return game.Tap("btn_start").WaitFor<ItemToolPlayLayer>();
    }

    extension(Player game)
    {
        /// <summary>Closes the dialogs that come before a question, until the items can be picked.</summary>
        public Player ReadItemQuestion()
        {
            game.WaitFor<ItemToolPlayLayer>();
            return game.WaitUntil(
                () =>
                {
                    if (Dialogs.FirstOrDefault(game.CanTap) is { } close)
                    {
                        game.Tap(close);
                    }

                    return game.Game.isPlaying && game.CanTap("ItemSelect/btn_A");
                },
                "the items");
        }

        /// <summary>Answers every question left in the case, and taps on from its solution.</summary>
        public Player FinishItemCase()
        {
            var questions = game.Game.Stage.Section.Count;

            // The solution names the case just closed, though play has already moved on to the next one.
            var closed = game.Game.SelectStageNumber + 1;
            for (var question = game.Game.CurrentSection; question < questions; question++)
            {
                game.ReadItemQuestion().Solve().WaitFor<ToolClearLayer>().Tap("ToolClearLayer/btn_next")
                    .WaitFor<ToolNextLayer>().TapPast("ToolNextLayer/btn_next");
            }

            game.WaitFor<ToolResultLayer>();
            Assert.Equal($"Case {closed:00} closed", game["ToolResultLayer/title"].Text);
            return game.TapPast("ToolResultLayer/btn_next").Wait(1);
        }

        /// <summary>Taps a button of a screen, once a rank's news over it has been read.</summary>
        public Player TapPast(string button) => game.WaitUntil(
                () =>
                {
                    if (game.CanTap("ClassDialog/btn_close"))
                    {
                        game.Tap("ClassDialog/btn_close");
                    }

                    return game.CanTap(button);
                },
                button)
            .Tap(button);
    }
}
