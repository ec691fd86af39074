using Riddlebox.Framework;
using Riddlebox.Modes.Tools;

namespace Riddlebox.Tests;

/// <summary>Starts the tool build, and makes the moves that its tests share.</summary>
internal static class ToolGame
{
    /// <summary>Starts at the top screen, with the document in and the prologue already seen.</summary>
    public static Player Start(Build? build = null, Action<System.Text.Json.Nodes.JsonNode>? editDocument = null)
    {
        var game = Player.Start(build ?? Builds.Tool, new Setup { EditDocument = editDocument });
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        if (!game.Shows<ToolTopLayer>())
        {
            game.WaitFor<ToolPrologueLayer>().Wait(0.5f).Tap("btn_next").Tap("btn_next").Tap("btn_next");
        }

        return game.WaitFor<ToolTopLayer>();
    }

    extension(Player game)
    {
        /// <summary>Waits until an item can be dragged, tapping away the title card and the question before it.</summary>
        public Player ReachTray()
        {
            game.WaitFor<ToolPlayLayer>();
            game.WaitUntil(
                () =>
                {
                    if (game.Shows("Card") && game.CanTap("Card"))
                    {
                        game.Tap("Card");
                    }
                    else if (game.Shows<QuestionDialog>() && game.CanTap("QuestionDialog/btn_close"))
                    {
                        game.Tap("QuestionDialog/btn_close");
                    }
                    else if (game.CanTap("Scroll View/btn_close"))
                    {
                        game.Tap("Scroll View/btn_close");
                    }

                    return game.Game.isPlaying && game.CanTap("ItemImage");
                },
                "the question");
            return game;
        }

        /// <summary>Drags the item of that number onto a pixel of the picture; the frame then asks about it.</summary>
        public Player Drop(int item, float x, float y) =>
            game.ReachTray().DragOntoPicture($"ItemSelect/item{item}/ItemImage", x, y)
                .WaitUntil(() => game.CanTap("frame_answer/btn_yes"), "the confirm frame");

        /// <summary>Drops the right item where it belongs.</summary>
        public Player DropRight() =>
            game.Drop(game.Game.Section.CorrectNumber, game.Game.Section.AnswerX, game.Game.Section.AnswerY);

        /// <summary>Drops a wrong item where the right one belongs.</summary>
        public Player DropWrong() =>
            game.Drop(game.Game.Section.CorrectNumber % 3 + 1, game.Game.Section.AnswerX, game.Game.Section.AnswerY);

        /// <summary>Drops the right item, says yes, and goes on from the clear screen.</summary>
        public Player SolveTool() => game.DropRight().Tap("frame_answer/btn_yes")
            .WaitFor<ToolClearLayer>().Tap("ToolClearLayer/btn_next");

        /// <summary>Answers every section left in the stage, and goes on from its answer screen.</summary>
        public Player FinishToolStage()
        {
            var sections = game.Game.Stage.Section.Count;
            for (var section = game.Game.CurrentSection; section < sections; section++)
            {
                game.SolveTool().WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");
            }

            return game.WaitFor<ToolNextLayer>().Wait(0.6f).CloseClassDialog().Tap("ToolNextLayer/btn_next");
        }

        /// <summary>Closes the announcement of a new rank, if one is up.</summary>
        public Player CloseClassDialog() => game.Shows<ClassDialog>() ? game.Tap("ClassDialog/btn_close") : game;
    }
}
