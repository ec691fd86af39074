using Riddlebox.Modes.Item;

namespace Riddlebox.Tests;

/// <summary>Starts the item personality build, and makes the moves that its tests share.</summary>
internal static class ItemPersonalityGame
{
    /// <summary>Where the items are put: the middle of the scene.</summary>
    public static readonly Vector2 Spot = new(345, 400);

    /// <summary>Starts at the top screen, with the document in.</summary>
    public static Player Start(Build? build = null, Setup? setup = null)
    {
        var game = Player.Start(build ?? Builds.ItemPersonality, setup ?? new Setup());
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    /// <summary>The build with other switches.</summary>
    public static Build With(ItemShinriManager switches) =>
        Builds.ItemPersonality with { Managers = () => [switches] };

    extension(Player game)
    {
        /// <summary>Waits until an item can be dragged, closing the title card and the how-to before it.</summary>
        public Player ReachItems()
        {
            game.WaitFor<ItemShinriPlayLayer>();
            return game.WaitUntil(
                () =>
                {
                    foreach (var close in new[] { "TutorialDialog/btn_close", "QuestionDialog/btn_close", "Card" })
                    {
                        if (game.CanTap(close))
                        {
                            game.Tap(close);
                            return false;
                        }
                    }

                    return game.Game.isPlaying && (game.CanTap("item1/ItemImage") || game.CanTap("item5/ItemImage"));
                },
                "the items");
        }

        /// <summary>Drags an item onto the scene, which asks whether to keep it there.</summary>
        public Player Drop(int item) =>
            game.ReachItems().DragOntoPicture($"item{item}/ItemImage", Spot.X, Spot.Y)
                .WaitUntil(() => game.CanTap("frame_answer/btn_yes"), "the question whether to keep it");

        /// <summary>Drops an item and keeps it, which leads to the confirm screen.</summary>
        public Player ChooseItem(int item) =>
            game.Drop(item).Tap("frame_answer/btn_yes").WaitFor<ItemShinriConfirmLayer>();

        /// <summary>Goes on from the confirm screen to the reading, by the button or through the video offered.</summary>
        public Player Read()
        {
            if (game.Shows("btn_movie"))
            {
                game.Tap("btn_movie").WatchVideo();
            }
            else
            {
                game.Tap("btn_result");
            }

            return game.WaitFor<ItemShinriNextLayer>();
        }

        public string Reading => game["ItemShinriNextLayer/explane"].All<Label>().First().Text;
    }
}
