using Riddlebox.Data;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>Plays the two-choice dating build by taps.</summary>
internal static class DuoGame
{
    /// <summary>Launches the build for the first time, skips its opening and starts.</summary>
    public static Player Start(Build? build = null, Setup? setup = null)
    {
        var game = Player.Start(build ?? Builds.DatingDuo, setup);
        game.WaitFor<OpeningLayer>().Tap("btn_skip").WaitUntil(() => !game.Shows<OpeningLayer>(), "the opening");
        return game.Tap("btn_start").WaitFor<DateOStageSelectLayer>();
    }

    extension(Player game)
    {
        internal DateOriginalManager DuoRun => game.Get<DateOriginalManager>();

        internal DateSection DuoQuestion => game.DuoRun.CurrentQuestion;

        /// <summary>Picks a character by its button, from 1.</summary>
        internal Player Choose(int number) => game.Tap($"CharacterBox/{number}");

        /// <summary>Starts a part of the selected character; its title card and start notice pass by themselves.</summary>
        internal Player PartStart(bool date = false)
        {
            game.WaitFor<DateOStageSelectLayer>().Tap(date ? "ButtonBox/btn_date" : "ButtonBox/btn_chat");
            return game.WaitFor<DateOPlayLayer>();
        }

        /// <summary>Confirms the right or the wrong answer, and waits for the verdict.</summary>
        internal Player Reply(bool right)
        {
            var question = game.DuoRun.CurrentQuestion;
            var choice = Enumerable.Range(1, 2).First(n => DatingRules.ScoreOf(question, n) == (right ? 1 : 0));
            return game.Tap($"ChoiceBox/choice{choice}")
                .Tap("ConfirmBox/btn_yes").WaitFor<DateOCushionLayer>();
        }

        /// <summary>Leaves the verdict: for the interlude and the next question, or for the result after the last.</summary>
        internal Player Onward()
        {
            var last = game.DuoRun.IsLastQuestion;
            game.Tap("DateOCushionLayer/btn_next");
            return last
                ? game.WaitFor<DateOResultLayer>()
                : game.WaitFor<DateOClearLayer>().Tap("DateOClearLayer/btn_next").WaitFor<DateOPlayLayer>();
        }

        /// <summary>Plays a part with this many right answers first, the rest wrong, and comes to its result.</summary>
        internal Player PartPlay(int right, bool date = false)
        {
            game.PartStart(date);
            var count = game.DuoRun.QuestionCount;
            for (var question = 0; question < count; question++)
            {
                game.Reply(question < right).Onward();
            }

            return game;
        }

        internal Player PartEnd() => game.Tap("DateOResultLayer/btn_end").WaitFor<DateOStageSelectLayer>();
    }
}
