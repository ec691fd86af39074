namespace Riddlebox.Bench;

/// <summary>Plays the real program again and again, in real time, and watches how much memory it holds.</summary>
internal static class MemoryBenchmark
{
    private const int Rounds = 3;

    /// <summary>A last round that adds less than this counts as flat.</summary>
    private const double FlatMegabytes = 2;

    /// <summary>What the program may hold after three rounds of any of these games.</summary>
    private const double MostMegabytes = 85;

    /// <summary>The games with the most to hold: the dating game's portraits, the chat's video, and the default game.</summary>
    private static readonly (Build Build, string Round, Func<Player, Action> Player)[] Games =
    [
        (Builds.Dating, "every partner's page and one part", game => new DatingRound(game).Play),
        (Builds.Chat, "all three chats", game => new SolverRound(game).Play),
        (Builds.Picture, "all of the game", game => game.PlayRound),
    ];

    public static IEnumerable<Figure> Run(VirtualDisplay display) =>
        Games.Where(each => Chosen.Includes(each.Build.Name)).SelectMany(each => Measure(display, each));

    private static IEnumerable<Figure> Measure(
        VirtualDisplay display, (Build Build, string Round, Func<Player, Action> Player) game)
    {
        using var program = ChildProcess.VerboseGame(display, game.Build);
        using var twin = Player.Start(game.Build);
        twin.Stepper = new Mirror(twin, program, display).Step;
        var playRound = game.Player(twin);

        var sizes = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            playRound();
            sizes.Add(program.ResidentMegabytes);
        }

        var course = string.Join(", ", sizes.Select(size => $"{size:0.0}"));
        var name = game.Build.Name;
        yield return new(
            $"{name}: resident after playing {game.Round} {Rounds} times", sizes[^1], MostMegabytes, "MB", course);
        yield return new($"{name}: resident, growth in round {Rounds}", sizes[^1] - sizes[^2], FlatMegabytes, "MB");
    }
}
