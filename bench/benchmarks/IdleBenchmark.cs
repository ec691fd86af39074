namespace Riddlebox.Bench;

/// <summary>What the real program costs while it shows its top screen and plays its music.</summary>
internal static class IdleBenchmark
{
    private const int Seconds = 20;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        using var game = ChildProcess.VerboseGame(display, Builds.Picture);
        game.WaitUntil(() => game.Shown.Count > 0, "the top screen");
        Thread.Sleep(Settling);

        // Even a redraw of the very same pixels shows on a display that has been wiped.
        var (before, redraws) = (game.ProcessorTime, 0);
        var clock = Stopwatch.StartNew();
        for (var second = 0; second < Seconds; second++)
        {
            display.Wipe();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            redraws += display.Fingerprint == VirtualDisplay.Blank ? 0 : 1;
        }

        var share = (game.ProcessorTime - before) / clock.Elapsed;
        yield return new("Still screen with music, of one core", 100 * share, 2, "%");
        yield return new("Still screen, seconds with a redraw", redraws, 0, "", $"out of {Seconds}");
    }
}
