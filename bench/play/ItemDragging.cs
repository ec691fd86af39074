using Riddlebox.Modes.Common;
using Riddlebox.Modes.Tools;

namespace Riddlebox.Bench;

/// <summary>Carries a thing of the tray to and fro across the picture of a tool riddle, and back home.</summary>
internal static class ItemDragging
{
    private const string Item = "ItemSelect/item1/ItemImage";

    private const int Sweeps = 4;

    /// <summary>How far from the middle the sweeps reach, as a share of the picture's width.</summary>
    private const float Reach = 0.4f;

    /// <summary>The case's card, the question, and at a first play the panel that explains the drag, in turn.</summary>
    private static readonly string[] Covers =
        ["Card", "QuestionDialog/btn_close", $"{PlayScreenBase.TutorialPanel}/btn_close"];

    /// <summary>One sweep across the picture and back takes two seconds.</summary>
    private const int StepsPerSweep = 2 * Scene.StepsPerSecond;

    /// <summary>Passes the prologue and opens the first case, up to where a thing can be picked up.</summary>
    public static void ReachTray(Player game)
    {
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        while (!game.Shows<ToolTopLayer>())
        {
            game.Wait(0.5f);
            if (game.CanTap("btn_next"))
            {
                game.Tap("btn_next");
            }
        }

        game.Tap("btn_start").WaitFor<ToolPlayLayer>();
        game.WaitUntil(
            () =>
            {
                foreach (var cover in Covers.Where(game.CanTap))
                {
                    game.Tap(cover);
                }

                return game.Game.isPlaying && game.CanTap(Item);
            },
            "the tray");
    }

    /// <summary>Sweeps the thing over the picture from side to side, and takes it back to the tray.</summary>
    public static void DragAcross(Player game)
    {
        var home = game[Item].Centre;
        var picture = game.Get<ToolPlayLayer>().Picture.Node;
        var reach = new Vector2(picture.Width * Reach, 0);
        var (left, right) = (picture.Centre - reach, picture.Centre + reach);
        game.Scene.Input.Press(home);
        game.Step();
        for (var step = 0; step < Sweeps * StepsPerSweep; step++)
        {
            var share = (step % StepsPerSweep) / (float)StepsPerSweep;
            game.Scene.Input.Move(Vector2.Lerp(left, right, 1 - Math.Abs((2 * share) - 1)));
            game.Step();
        }

        // Let go over the tray, where the thing goes home and asks nothing.
        game.Scene.Input.Release(home);
        game.Step();
    }
}
