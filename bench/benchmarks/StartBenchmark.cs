namespace Riddlebox.Bench;

/// <summary>How soon the real program shows itself, by the pixels of the display.</summary>
internal static class StartBenchmark
{
    private const int Runs = 11;

    /// <summary>A screen that has not changed for this long is finished.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1.5);

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        // The two take turns, so that whatever else the machine does falls on both alike.
        var runs = Enumerable.Range(0, Runs)
            .Select(_ => (Bare: Watch(display, ChildProcess.BareWindow), Game: Watch(display, ChildProcess.Game)))
            .ToList();

        var bare = runs.Select(run => run.Bare.First).Median();
        var first = runs.Select(run => run.Game.First).Median();
        yield return new("Start to first frame", first, 2 * bare, "ms", $"twice a bare window's {bare:0} ms");
        yield return new("Start to finished top screen", runs.Select(run => run.Game.Last).Median(), 1000, "ms");
    }

    /// <summary>The milliseconds from a program's start to its first pixels, and to the last that change.</summary>
    private static (double First, double Last) Watch(VirtualDisplay display, Func<VirtualDisplay, ChildProcess> start)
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

        return (first.TotalMilliseconds, last.TotalMilliseconds);
    }
}
