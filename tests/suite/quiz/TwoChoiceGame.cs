using Riddlebox.Framework;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

/// <summary>Starts the two-choice build, and makes the moves that its tests share.</summary>
internal static class TwoChoiceGame
{
    /// <summary>Starts at the top screen, with the document in and the opening already seen.</summary>
    public static Player Start(Build? build = null, Action<System.Text.Json.Nodes.JsonNode>? editDocument = null)
    {
        var game = Player.Start(build ?? Builds.TwoChoice, new Setup { EditDocument = editDocument });
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        game.Game.IsFirstOpen = false;
        return game;
    }

    extension(Player game)
    {
        /// <summary>Waits until the question can be answered, tapping away the cards and the tutorial before it.</summary>
        public Player ReachQuestion()
        {
            game.WaitFor<NitakuPlayLayer>();
            game.WaitUntil(
                () =>
                {
                    if (game.Shows<TutorialDialog>() && game.CanTap("TutorialDialog/btn_close"))
                    {
                        game.Tap("TutorialDialog/btn_close");
                    }
                    else if (game.Shows("Card") && game.CanTap("Card"))
                    {
                        game.Tap("Card");
                    }

                    return game.Game.isPlaying && game.CanTap("ItemSelect/btn_A");
                },
                "the question");
            return game;
        }

        /// <summary>Answers rightly, which leaves the game on the answer screen.</summary>
        public Player SolveTwoChoice() => game.ReachQuestion().Solve()
            .WaitFor<NitakuClearLayer>().Tap("NitakuClearLayer/btn_next").WaitFor<NitakuNextLayer>();

        /// <summary>Answers wrongly, which leaves the game on the retry screen.</summary>
        public Player MissTwoChoice() => game.ReachQuestion().Miss()
            .WaitFor<NitakuMissLayer>().Tap("NitakuMissLayer/btn_next").WaitFor<NitakuRetryLayer>();

        /// <summary>Answers every question left in the stage, and taps on from the last answer.</summary>
        public Player FinishStage()
        {
            var questions = game.Game.Stage.Section.Count;
            for (var question = game.Game.CurrentSection; question < questions; question++)
            {
                game.SolveTwoChoice().Tap("NitakuNextLayer/btn_next");
            }

            return game.Wait(1);
        }
    }
}
