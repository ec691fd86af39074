using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>A game of one bare screen, whose remote switches are only those that a test names.</summary>
internal static class AdGame
{
    /// <summary>Long enough for an SDK to start and then load.</summary>
    public const float LoadTime = 0.5f;

    public static AdSettings AllFormats => new() { Units = AdvertisementData.Full };

    /// <param name="status">The members of a JSON object.</param>
    /// <param name="pacing">What showing the screen again counts towards.</param>
    public static Player Start(
        string status = "",
        AdSettings? ads = null,
        TrapAdvertisment pacing = TrapAdvertisment.NONE,
        Setup? setup = null)
    {
        var build = new Build("picture", "A bare screen")
        {
            Screens = () =>
            [
                new FirstLayer().In(Widgets.Page()),
                new PacedLayer { TrapAdvertisment = pacing }.In(Widgets.Page()),
            ],
            Dialogs = () => [ReviewDialog.Layout(), GeneralDialogs.Question()],
            Ads = () => ads ?? AllFormats,
        };
        setup = (setup ?? new Setup()) with
        {
            EditDocument = document =>
            {
                document["status"] = new JsonObject { ["share_link"] = "https://example.org/store" };
                document["status_android"] = JsonNode.Parse($"{{{status}}}");
            },
        };
        var game = Player.Start(build, setup);
        return game.WaitUntil(() => game.Game.LoadDone);
    }

    extension(Player game)
    {
        public AdvertisingManager Ads => game.Get<AdvertisingManager>();

        public MaxAdManager Max => game.Get<MaxAdManager>();

        public bool IsMusicPaused => game.Scene.Audio.Voices.Single(voice => voice.IsLooped).IsPaused;

        public Player WaitForAds() => game.Wait(LoadTime);

        public Player ShowPacedScreen()
        {
            game.Get<LayerManager>().SetLayer(nameof(PacedLayer));
            return game;
        }

        public int CountShown(string name) => game.ShownNodes().Count(node => node.Name == name);

        /// <summary>The rest of each log line that begins with the prefix.</summary>
        public string[] Logged(string prefix) =>
        [
            .. game.Log.Lines
                .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => line[prefix.Length..]),
        ];
    }

    private sealed class FirstLayer : LayerBase;

    private sealed class PacedLayer : LayerBase;
}
