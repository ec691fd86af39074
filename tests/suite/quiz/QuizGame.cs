using System.Text.Json.Nodes;
using Riddlebox.Framework;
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
            game.Choose(right: false).WaitFor<QuizMissLayer>().Tap("QuizMissLayer/btn_next");
            game.WaitFor<QuizRetryLayer>().Tap("btn_retry");
            return game.SolveQuestion();
        }

        public Player NextQuestion() => game.Tap("QuizNextLayer/btn_next");
    }
}
