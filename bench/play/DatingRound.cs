using Riddlebox.Modes.Story;

namespace Riddlebox.Bench;

/// <summary>
/// Shows every partner of both lists, each picked in turn so that its portrait is drawn large as well, and then plays
/// one part through.
/// </summary>
internal sealed class DatingRound(Player game)
{
    private static readonly string[] Lists = ["btn_start_m", "btn_start_w"];

    private static readonly string[] Slots = ["chara_a", "chara_b", "chara_c"];

    private const string PartResult = $"screen: {nameof(DateResultLayer)}";

    private readonly SolverRound _solver = new(game);

    public void Play()
    {
        foreach (var list in Lists)
        {
            ToTop();
            game.Tap(list).WaitFor<DateStageSelectLayer>();
            while (game.CanTap("left"))
            {
                game.Tap("left");
            }

            do
            {
                foreach (var slot in Slots.Where(game.CanTap))
                {
                    game.Tap(slot);
                }
            }
            while (game.CanTap("right") && game.Tap("right") is not null);
        }

        var parts = PartsPlayed();
        _solver.Until(() => PartsPlayed() > parts, "a part's result");
    }

    private int PartsPlayed() => game.Trail.Count(line => line == PartResult);

    private void ToTop()
    {
        while (!game.Shows<DateTopLayer>())
        {
            game.Tap(game.CanTap("btn_list") ? "btn_list" : "btn_back").Wait(1);
        }
    }
}
