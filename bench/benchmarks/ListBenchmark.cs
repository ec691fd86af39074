using System.Text.Json.Nodes;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Bench;

/// <summary>Opens and scrolls a short stage list and a very long one, with every stage unlocked.</summary>
internal static class ListBenchmark
{
    /// <summary>Six rows fit the view, so there would be nothing to scroll.</summary>
    private const int FewStages = 9;

    /// <summary>Two medians that differ by less than this factor count as the same.</summary>
    private const double Noise = 1.15;

    public static IEnumerable<Figure> Run(VirtualDisplay display)
    {
        // The long list goes first, so that its opening finds nothing warmed up by the other.
        var (opening, longScroll) = OpenAndScroll(display, stages: 1000);
        var (_, shortScroll) = OpenAndScroll(display, FewStages);
        var typical = shortScroll.Select(frame => frame.Milliseconds).Median();
        return
        [
            .. FrameBenchmark.Smoothness(
                "Scrolling", [.. shortScroll, .. longScroll], BareWindow.FrameMilliseconds(display)),
            new("1,000 stages, opening the list", opening.Sum(frame => frame.Milliseconds), 100, "ms"),
            new("1,000 stages, typical frame of scrolling", longScroll.Select(frame => frame.Milliseconds).Median(),
                typical * Noise, "ms", $"{FewStages} stages take {typical:0.0} ms"),
        ];
    }

    private static (List<Frame> Opening, List<Frame> Scrolling) OpenAndScroll(VirtualDisplay display, int stages)
    {
        var setup = new Setup { EditDocument = document => Repeat(document, stages) };
        using var game = Player.Start(Builds.Picture, setup);
        for (var stage = 0; stage < stages; stage++)
        {
            game.Game.SetOpenedStage(stage, 0);
        }

        using var recorder = new FrameRecorder(game, display);
        game.Wait(1);
        var opening = recorder.Record(() => game.Tap("btn_list").WaitFor<EtokiStageSelectLayer>().Step());
        game.Wait(1);
        return (opening, recorder.Record(() => game.Scroll(game["ScrollView"])));
    }

    private static void Repeat(JsonNode document, int stages)
    {
        var cases = document["data"]!.AsArray();
        document["data"] = new JsonArray([.. Enumerable.Range(0, stages).Select(index =>
        {
            var stage = cases[index % cases.Count]!.DeepClone();
            stage["stageId"] = index + 1;
            return stage;
        })]);
    }
}
