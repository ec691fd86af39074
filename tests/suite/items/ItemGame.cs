using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Item;

namespace Riddlebox.Tests;

/// <summary>Starts the item build, and makes the moves that its tests share.</summary>
internal static class ItemGame
{
    public static Player Start(Build? build = null, Setup? setup = null)
    {
        var game = Player.Start(build ?? Builds.Item, setup ?? new Setup());
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        game.Game.IsFirstOpen = false;
        return game;
    }

    extension(Player game)
    {
        /// <summary>Waits until an item can be dragged, closing the cards and dialogs that come before it.</summary>
        public Player ReachItem()
        {
            game.WaitFor<ItemPlayLayer>();
            return game.WaitUntil(
                () =>
                {
                    foreach (var close in new[] { "ReviewDialog/btn_close", "QuestionDialog/btn_close", "Card", "Scroll View/btn_close" })
                    {
                        if (game.CanTap(close))
                        {
                            game.Tap(close);
                            return false;
                        }
                    }

                    return game.Game.isPlaying && game.CanTap("item1/ItemImage");
                },
                "the items");
        }

        /// <summary>Drags an item onto the middle of the picture, which asks whether to keep it there.</summary>
        public Player DropItem(int item) =>
            game.ReachItem().DragOntoPicture($"item{item}/ItemImage", 345, 400)
                .WaitUntil(() => game.CanTap("frame_answer/btn_yes"), "the question whether to keep it");

        public Player Take(int item) => game.DropItem(item).Tap("frame_answer/btn_yes");

        public Player TakeRight() => game.Take(game.Game.Section.CorrectNumber).WaitFor<ClearLayer>();

        public Player TakeWrong() => game.Take((game.Game.Section.CorrectNumber % 5) + 1).WaitFor<MissLayer>();

        /// <summary>
        /// From the clear screen through the cushion, which leads straight to the next question, or after a stage's
        /// last question through the answer and the stars.
        /// </summary>
        public Player LeaveItemAnswer()
        {
            var isLast = game.Game.Section.SectionID >= game.Game.Stage.Section.Count;
            game.Tap("ClearLayer/btn_next").WaitFor<CushionLayer>().Tap("CushionLayer/btn_next");
            if (!isLast)
            {
                return game.WaitFor<ItemPlayLayer>();
            }

            game.WaitFor<ItemNextLayer>();
            if (game.Shows<ClassDialog>())
            {
                game.Tap("ClassDialog/btn_close");
            }

            game.Tap("ItemNextLayer/btn_next").Wait(0.6f);
            return game.Shows<ScoreLayer>() ? game.Tap("ScoreLayer/btn_next") : game;
        }
    }
}
