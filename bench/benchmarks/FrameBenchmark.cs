namespace Riddlebox.Bench;

/// <summary>Times every frame of one whole round of the default game.</summary>
internal static class FrameBenchmark
{
    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        using var game = Player.Start(Builds.Picture, new Setup { Disk = new Disk() });
        using var recorder = new FrameRecorder(game, display);
        var frames = recorder.Record(() => game.PlayRound());

        // The cost of a new screen or picture may fall on any frame after the one that asked for it.
        var slowest = frames.MaxBy(frame => frame.Milliseconds)!;
        return
        [
            .. Smoothness("Cross-fade", frames.FindAll(frame => frame.IsCrossFade)),
            .. Smoothness("Particles", frames.FindAll(frame => frame.HasParticles)),
            new("New screen or picture, slowest frame", slowest.Milliseconds, 33, "ms",
                $"of all {frames.Count}, on {slowest.Screen}"),
        ];
    }

    public static IEnumerable<Figure> Smoothness(string motion, List<Frame> frames)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        yield return new($"{motion}, typical frame", times.Median(), 4, "ms", $"of {frames.Count}");
        yield return new($"{motion}, 99th percentile", times.Percentile(99), 8, "ms");
    }
}
