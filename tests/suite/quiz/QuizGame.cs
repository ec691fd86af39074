using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

/// <summary>Starts the quiz build, and makes the moves that its tests share.</summary>
internal static class QuizGame
{
    /// <summary>Starts at the top screen, with the document in.</summary>
    public static Player Start(Build? build = null, Action<JsonNode>? editDocument = null)
    {
        var game = Player.Start(build ?? Builds.Quiz, new Setup { EditDocument = editDocument });
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    extension(Player game)
    {
        /// <summary>Picks a set from the list, and closes the explanation of the game if it comes.</summary>
        public Player PickSet(int stage)
        {
            game.WaitFor<QuizStageSelectLayer>().Tap($"{stage}/Button");
            return game.WaitUntil(() => game.Screen == nameof(QuizPlayLayer) || game.Shows<RestartDialog>(), "play");
        }

        /// <summary>Answers the current question, rightly or not, once its choices have come in.</summary>
        public Player Choose(bool right)
        {
            game.WaitFor<QuizPlayLayer>();
            if (game.Shows<TutorialDialog>())
            {
                game.Tap("TutorialDialog/btn_close");
            }

            return right ? game.Solve() : game.Miss();
        }

        /// <summary>Answers rightly, which leaves the game on the answer screen.</summary>
        public Player SolveQuestion() =>
            game.Choose(right: true).WaitFor<QuizClearLayer>().Tap("QuizClearLayer/btn_next").WaitFor<QuizNextLayer>();

        /// <summary>Answers wrongly, tries again and then answers rightly.</summary>
        public Player MissThenSolveQuestion()
        {
            game.MissQuestion().Tap($"{game.Screen}/btn_next").WaitFor<RetryScreenBase>();
            if (game.Shows<ClassDialog>())
            {
                game.Tap("ClassDialog/btn_close");
            }

            return game.Tap("btn_retry").SolveQuestion();
        }

        /// <summary>Answers wrongly, and taps away the overlay that the miss may bring.</summary>
        public Player MissQuestion()
        {
            game.Choose(right: false).WaitFor<MissScreenBase>();
            return game.Shows("Split") ? game.Tap("Split") : game;
        }

        public Player NextQuestion() => game.Tap("QuizNextLayer/btn_next");
    }
}
