namespace Riddlebox.Bench;

/// <summary>
/// Plays a game through with the player who knows the answers. A round lasts from the top screen, through right
/// answers, until the game has come back to the top screen, as a chat does once its last case is closed.
/// </summary>
internal sealed class SolverRound(Player game)
{
    /// <summary>Far more than any game needs for a round, so that a game which no longer goes on is noticed.</summary>
    private const int MostTaps = 5_000;

    private const float Pause = 0.6f;

    private readonly Solver _solver = new(game, new Random(1));
    private readonly Witness _witness = new(game);
    private readonly string _top = game.Screen;

    public void Play()
    {
        var solved = _witness.Solved;
        Until(() => _witness.Solved > solved && game.Screen == _top, "the top screen after the last case");
    }

    /// <summary>Makes the solver's moves until something has come about.</summary>
    public void Until(Func<bool> isDone, string goal)
    {
        for (var taps = 0; !isDone(); taps++)
        {
            if (taps == MostTaps)
            {
                throw new TimeoutException($"{MostTaps} taps did not lead to {goal}, on {game.Screen}.");
            }

            _solver.Move();
            game.Wait(Pause);
        }
    }
}
