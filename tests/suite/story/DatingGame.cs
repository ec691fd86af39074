using Riddlebox.Data;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>Plays the four-choice dating build by taps.</summary>
internal static class DatingGame
{
    public static Player Start(Build? build = null)
    {
        var game = Player.Start(build ?? Builds.Dating);
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    extension(Player game)
    {
        internal DateManager Run => game.Get<DateManager>();

        /// <summary>Starts a part of the selected partner, and comes to its first question.</summary>
        internal Player StartPart(bool date = false)
        {
            game.WaitFor<DateStageSelectLayer>().Tap(date ? "ButtonBox/btn_date" : "ButtonBox/btn_chat");
            return game.PassCard();
        }

        /// <summary>Goes from the card that announces a question to the question.</summary>
        internal Player PassCard() =>
            game.WaitUntil(() => game.Screen.EndsWith("StartLayer", StringComparison.Ordinal), "the card")
                .Tap($"{game.Screen}/btn_next").WaitFor<DatePlayLayer>();

        /// <summary>Leaves the reaction for the next question, or for the part's end after the last.</summary>
        internal Player Next()
        {
            var last = game.Run.IsLastQuestion;
            game.Tap("DateCushionLayer/btn_next");
            return last ? game.WaitFor<DateClearLayer>() : game.PassCard();
        }

        /// <summary>Picks the first answer of that score, confirms it, and waits for the reaction.</summary>
        internal Player AnswerScoring(int score)
        {
            var question = game.Run.CurrentQuestion;
            var choice = Enumerable.Range(1, 4).First(n => DatingRules.ScoreOf(question, n) == score);
            return game.WaitFor<DatePlayLayer>().Tap($"ChoiceBox/choice{choice}").Tap("ConfirmBox/btn_yes")
                .WaitFor<DateCushionLayer>();
        }

        /// <summary>Answers every question of the part at that score, and comes to its result.</summary>
        internal Player PlayPart(int score, bool date = false)
        {
            game.StartPart(date);
            for (var question = 0; question < 10; question++)
            {
                game.AnswerScoring(score).Next();
            }

            return game.WaitFor<DateClearLayer>().Tap("DateClearLayer/btn_next").WaitFor<DateResultLayer>();
        }

        internal Player EndPart() => game.Tap("DateResultLayer/btn_end").WaitFor<DateStageSelectLayer>();

        internal (int Hearts, int Keys) Counts => (game.Run.GetHeart(), game.Run.GetKey());

        internal DateSection Question => game.Run.CurrentQuestion;
    }
}
