using System.Text.Json.Nodes;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;
using SkiaSharp;

namespace Riddlebox.Bench;

/// <summary>Times every frame of a whole round of the default game, and of the heaviest motions of other games.</summary>
internal static class FrameBenchmark
{
    private const int ChatRows = 200;

    /// <summary>The heaviest motions of other games. Each is timed with its own rows.</summary>
    private static readonly Gesture[] Gestures =
    [
        new(
            $"Chat column of {ChatRows} rows, scrolling", Builds.Chat, LongChat, ReadAllRows,
            game => game.Scroll(ChatView(game))),
        new("Item dragged across the picture", Builds.Tool, _ => { }, ItemDragging.ReachTray, ItemDragging.DragAcross),
    ];

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        var showing = BareWindow.FrameMilliseconds(display);
        return
        [
            .. Chosen.Includes(Builds.Picture.Name) ? Round(display, showing) : [],
            .. Gestures.Where(gesture => Chosen.Includes(gesture.Build.Name))
                .SelectMany(gesture => Smoothness(gesture.Motion, Time(display, gesture), showing)),
        ];
    }

    /// <param name="showing">
    /// How long the display takes to copy a whole frame, which the game waits for only when a frame comes sooner.
    /// </param>
    public static IEnumerable<Figure> Smoothness(string motion, List<Frame> frames, double showing)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        yield return new($"{motion}, typical frame", times.Median(), 4, "ms",
            $"of {frames.Count}; the display copies one in {showing:0.0} ms");
        yield return new($"{motion}, 99th percentile", times.Percentile(99), 8, "ms");
    }

    private static IEnumerable<Figure> Round(VirtualDisplay display, double showing)
    {
        WarmUp(Builds.Picture);
        using var game = Player.Start(Builds.Picture, new Setup { Disk = new Disk() });
        using var recorder = new FrameRecorder(game, display);
        var frames = recorder.Record(() => game.PlayRound());

        // The cost of a new screen or picture may fall on any frame after the one that asked for it.
        var slowest = frames.MaxBy(frame => frame.Milliseconds)!;
        return
        [
            .. Smoothness("Cross-fade", frames.FindAll(frame => frame.IsCrossFade), showing),
            .. Smoothness("Particles", frames.FindAll(frame => frame.HasParticles), showing),
            new("New screen or picture, slowest frame", slowest.Milliseconds, 33, "ms",
                $"of all {frames.Count}, on {slowest.Screen}"),
        ];
    }

    /// <summary>
    /// Plays a round, drawing each frame but showing none, at the virtual clock's pace. Players start the program
    /// compiled natively, while the benchmark runs on the JIT, which would otherwise compile each screen's code as
    /// it is first shown: up to 18 ms of a new screen's 34.
    /// </summary>
    private static void WarmUp(Build build)
    {
        using var game = Player.Start(build, new Setup { Disk = new Disk() });
        var format = new SKImageInfo((int)Scene.CanvasSize.X, (int)Scene.CanvasSize.Y);
        using var surface = SKSurface.Create(format);
        game.Stepper = scene =>
        {
            scene.Step();
            if (scene.NeedsRedraw)
            {
                scene.Draw(surface.Canvas, format.Width, format.Height);
            }
        };
        game.PlayRound();
    }

    private static List<Frame> Time(VirtualDisplay display, Gesture gesture)
    {
        using var game = Player.Start(gesture.Build, new Setup { Disk = new Disk(), EditDocument = gesture.Document });
        gesture.Ready(game);
        using var recorder = new FrameRecorder(game, display);
        game.Wait(1);
        return recorder.Record(() => gesture.Play(game));
    }

    /// <summary>A first chat of the first one's plain talk, over and over, with nothing that stops the reading.</summary>
    private static void LongChat(JsonNode document)
    {
        var chat = document["data"]![0]!;
        var talk = chat["section"]!.AsArray()
            .Where(row => $"{row!["event"]}{row["status"]}" == "" && row["line_choice"] is null).ToList();
        chat["section"] = new JsonArray(
            [.. Enumerable.Range(0, ChatRows).Select(index => talk[index % talk.Count]!.DeepClone())]);
    }

    /// <summary>Reads on, a row at each tap, until the column holds every row.</summary>
    private static void ReadAllRows(Player game)
    {
        game.Tap("btn_start").WaitFor<LinePlayLayer>().WaitUntil(() => !game.Shows<IntroCard>(), "the chat's cards");
        var column = ChatView(game).Get<ChatColumn>();
        while (column.Bubbles.Count < ChatRows)
        {
            game.Tap("btn_progress").Wait(0.7f);
        }
    }

    private static Node ChatView(Player game) => game.Get<LinePlayLayer>().Node["ScrollView"];

    /// <param name="Document">How the build's document is changed for it.</param>
    /// <param name="Ready">What is done before the frames are timed.</param>
    /// <param name="Play">The gesture whose frames are timed.</param>
    private sealed record Gesture(
        string Motion, Build Build, Action<JsonNode> Document, Action<Player> Ready, Action<Player> Play);
}
