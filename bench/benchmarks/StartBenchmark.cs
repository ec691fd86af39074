namespace Riddlebox.Bench;

/// <summary>How soon the real program shows itself, by the pixels of the display, and how much memory it then holds.</summary>
internal static class StartBenchmark
{
    private const int Runs = 11;

    /// <summary>A screen that has not changed for this long is finished.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1.5);

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        // They take turns, so that whatever else the machine does falls on all alike.
        var runs = Enumerable.Range(0, Runs)
            .Select(_ => (
                Bare: Watch(display, ChildProcess.BareWindow),
                Puzzle: Watch(display, ChildProcess.Puzzle),
                Game: Watch(display, ChildProcess.Game)))
            .ToList();

        var bare = runs.Select(run => run.Bare.First).Median();
        var puzzle = runs.Select(run => run.Puzzle.First).Median();
        var puzzleMemory = runs.Select(run => run.Puzzle.Megabytes).Median();
        yield return new("Start to first frame", runs.Select(run => run.Game.First).Median(), puzzle, "ms",
            $"a C puzzle's {puzzle:0} ms, a bare window's {bare:0} ms");
        yield return new("Start to finished top screen", runs.Select(run => run.Game.Last).Median(), 1000, "ms");
        yield return new("Resident after start", runs.Select(run => run.Game.Megabytes).Median(), 60, "MB",
            $"a C puzzle's {puzzleMemory:0} MB");
    }

    /// <summary>
    /// The milliseconds from a program's start to its first pixels and to the last that change, and the megabytes that
    /// it then holds.
    /// </summary>
    private static (double First, double Last, double Megabytes) Watch(
        VirtualDisplay display, Func<VirtualDisplay, ChildProcess> start)
    {
        display.Wipe();
        var clock = Stopwatch.StartNew();
        using var program = start(display);
        program.WaitUntil(() => display.Fingerprint != VirtualDisplay.Blank, "a frame");

        var (first, last, shown) = (clock.Elapsed, clock.Elapsed, display.Fingerprint);
        while (clock.Elapsed - last < Quiet)
        {
            Thread.Sleep(2);
            if (display.Fingerprint is var now && now != shown)
            {
                (last, shown) = (clock.Elapsed, now);
            }
        }

        return (first.TotalMilliseconds, last.TotalMilliseconds, program.ResidentMegabytes);
    }
}
