using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

internal static class EpisodeMoves
{
    /// <summary>Solves the picture riddle that comes next, and taps on through the screens that explain it.</summary>
    public static Player SolveAndGoOn(this Player game)
    {
        game.Tap("QuestionDialog/btn_close").Solve().Tap("btn_next").WaitFor<EtokiNextLayer>();
        while (game.Screen is nameof(EtokiNextLayer) or nameof(EtokiResultLayer))
        {
            var screen = game.Wait(1).Screen;
            if (game.Dialogs.Any())
            {
                game.Tap("ClassDialog/btn_close");
            }

            game.Tap("btn_next").WaitUntil(() => game.Screen != screen, "the next screen");
        }

        return game;
    }
}
