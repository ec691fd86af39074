using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Bench;

internal static class Playthrough
{
    /// <summary>The buttons that lead on. Those of prompts and dialogs come first: they cover the others.</summary>
    private static readonly string[] WaysOn = ["btn_later", "btn_close", "btn_next", "btn_start", "Content/0/Button"];

    /// <summary>Solves every section of the picture game, and stops on the list that follows the last.</summary>
    public static void PlayRound(this Player game)
    {
        var unsolved = game.Game.Stages.Sum(stage => stage.Section.Count);
        while (true)
        {
            game.WaitUntil(() => !game.Get<LayerManager>().IsChanging && (WaysOn.Any(game.CanTap) || IsAsking(game)));
            game.Wait(0.6f);
            if (unsolved == 0 && game.Shows<EtokiStageSelectLayer>())
            {
                return;
            }

            if (WaysOn.FirstOrDefault(game.CanTap) is { } button)
            {
                game.TapNow(button).Wait(0.6f);
            }
            else if (IsAsking(game))
            {
                game.Solve().WaitFor<EtokiClearLayer>();
                unsolved--;
            }
        }
    }

    private static bool IsAsking(Player game) => game.Shows<EtokiPlayLayer>() && game.Game.isPlaying;
}
