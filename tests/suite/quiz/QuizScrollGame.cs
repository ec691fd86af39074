using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

/// <summary>Starts the two-button quiz, and makes the moves that its tests share.</summary>
internal static class QuizScrollGame
{
    /// <summary>Starts at the top screen, with the document in.</summary>
    public static Player Start(Build? build = null, Action<JsonNode>? editDocument = null)
    {
        var game = Player.Start(build ?? Builds.QuizScroll, new Setup { EditDocument = editDocument });
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    /// <summary>The build with one screen made otherwise.</summary>
    public static Build With(Func<Node> screen, Build? build = null)
    {
        var original = build ?? Builds.QuizScroll;
        return original with
        {
            Screens = () =>
            {
                var mine = screen();
                return [.. original.Screens().Select(own => own.Name == mine.Name ? mine : own)];
            },
        };
    }

    extension(Player game)
    {
        /// <summary>
        /// Waits until the answer button can be tapped, tapping the cards away and closing the question, and the
        /// review request, which it reports, where that comes.
        /// </summary>
        public Player ReachScrollQuestion(Action? reviewRequested = null)
        {
            game.WaitFor<Rz_QuizPlayLayer>();
            game.WaitUntil(
                () =>
                {
                    if (game.Shows("Card") && game.CanTap("Card"))
                    {
                        game.Tap("Card");
                    }
                    else if (game.Shows<ReviewDialog>() && game.CanTap("ReviewDialog/btn_close"))
                    {
                        reviewRequested?.Invoke();
                        game.Tap("ReviewDialog/btn_close");
                    }
                    else if (game.Shows<QuestionDialog>() && game.CanTap("QuestionDialog/btn_close"))
                    {
                        game.Tap("QuestionDialog/btn_close");
                    }

                    return game.Game.isPlaying && game.CanTap("btn_answer");
                },
                "the question");
            return game;
        }

        /// <summary>Answers rightly, and taps on to the answer screen.</summary>
        public Player SolveScroll(Action? reviewRequested = null) => game.ReachScrollQuestion(reviewRequested).Solve()
            .WaitFor<Rz_QuizClearLayer>().Tap("Rz_QuizClearLayer/btn_next").WaitFor<Rz_QuizNextLayer>();

        /// <summary>Answers wrongly, and taps on to the retry screen.</summary>
        public Player MissScroll(Action? reviewRequested = null) => game.ReachScrollQuestion(reviewRequested).Miss()
            .WaitFor<Rz_QuizMissLayer>().Tap("Rz_QuizMissLayer/btn_next").WaitFor<Rz_QuizRetryLayer>();

        /// <summary>Closes the announcement of a new rank, and tells whether there was one.</summary>
        public bool CloseRank()
        {
            game.Wait(0.6f);
            if (!game.Shows<ClassDialog>())
            {
                return false;
            }

            game.Tap("ClassDialog/btn_close").WaitUntil(() => !game.Shows<ClassDialog>(), "the rank to close");
            return true;
        }
    }
}
