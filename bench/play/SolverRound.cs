namespace Riddlebox.Bench;

/// <summary>
/// Plays a game through with the player who knows the answers. The first round lasts until the last stage is solved;
/// each later one gives as many right answers again, since the list may lead to any stage after the end.
/// </summary>
internal sealed class SolverRound(Player game)
{
    /// <summary>Far more than any game needs for a round, so that a game which no longer goes on is noticed.</summary>
    private const int MostTaps = 20_000;

    private const float Pause = 0.6f;

    private readonly Solver _solver = new(game, new Random(1));
    private readonly Witness _witness = new(game);
    private int? _answersPerRound;

    public void Play()
    {
        var start = _witness.Solved;
        bool IsDone() => _answersPerRound is { } answers ? _witness.Solved - start >= answers : _witness.HasSeenTheEnd;
        Until(IsDone, "the end of the round");
        _answersPerRound ??= _witness.Solved - start;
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
