using Riddlebox.Framework;
using Riddlebox.Modes.Classic;

namespace Riddlebox.Tests;

/// <summary>The runs of taps that games of the classic screens are made of.</summary>
internal static class RiddleMoves
{
    extension(Player game)
    {
        public (int Stage, int Section) Selection => (game.Game.SelectStageNumber, game.Game.CurrentSection);

        /// <summary>Reads the comic, sits out the cards, and closes whatever comes with the question.</summary>
        public Player ReadQuestion()
        {
            game.WaitUntil(() => game.Shows<Comic>() || game.Shows<QuestionDialog>(), "the comic or the question");
            while (game.CloseAds().Shows<Comic>())
            {
                game.Tap("btn_next");
            }

            game.Tap("QuestionDialog/btn_close");
            if (game.Shows<QuestionImageDialog>())
            {
                game.Tap("QuestionImageDialog/btn_close");
            }

            return (game.Shows("Scroll View") ? game.Tap("Scroll View/btn_close") : game).Wait(0.6f);
        }

        /// <summary>From the clear screen, through the answer screen and whatever it brings up.</summary>
        public Player LeaveAnswer()
        {
            game.Tap("ClearLayer/btn_next").WaitFor<NextLayer>().CloseAds();
            return (game.Shows<ClassDialog>() ? game.Tap("ClassDialog/btn_close") : game).Tap("NextLayer/btn_next");
        }

        public Player SolveSection() => game.ReadQuestion().Solve().LeaveAnswer();

        public Player MissToRetryScreen() => game.Miss().Tap("MissLayer/btn_next").WaitFor<RetryLayer>();

        public Player BuyHint() => game.Tap("btn_hint").Tap("cover/hint");
    }
}
