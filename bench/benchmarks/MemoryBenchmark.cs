namespace Riddlebox.Bench;

/// <summary>Plays the real program from end to end, again and again, in real time.</summary>
internal static class MemoryBenchmark
{
    private const int Rounds = 3;

    /// <summary>A last round that adds less than this counts as flat.</summary>
    private const double FlatMegabytes = 2;

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        using var program = ChildProcess.VerboseGame(display);
        using var twin = Player.Start(Builds.Picture);
        twin.Stepper = new Mirror(twin, program, display).Step;

        var sizes = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            twin.PlayRound();
            sizes.Add(program.ResidentMegabytes);
        }

        var course = string.Join(", ", sizes.Select(size => $"{size:0.0}"));
        yield return new($"Resident after playing all of the game {Rounds} times", sizes[^1], 85, "MB", course);
        yield return new($"Resident, growth in round {Rounds}", sizes[^1] - sizes[^2], FlatMegabytes, "MB");
    }
}
