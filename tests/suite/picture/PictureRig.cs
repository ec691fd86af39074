using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>
/// Variants of the default game, with blank screens in place of the episodes, and the moves to play them.
/// </summary>
internal static class PictureRig
{
    public const string Play = nameof(EtokiPlayLayer);
    public const string Chat = "ChatPlayLayer";
    public const string Story = "TextStoryPlayLayer";
    public const string Draw = "GachaPlayLayer";
    public const string Date = "DateDummyPlayLayer";
    public const string ChatApp = "AddModeLineChat";
    public const string Cushion = "EtokiCushionLayer";

    public static readonly Setup UnderReview = new() { Status = """ "isReview": 1 """ };

    private static readonly string[] BlankScreens = [Chat, Story, Draw, Date, ChatApp, Cushion];

    /// <summary>The game without title cards and question dialogs, so that play is open at once.</summary>
    public static PictureGame Brisk => Playing(() => new() { ShowsQuestion = false });

    public static PictureGame Playing(Func<EtokiPlayLayer> screen) => new()
    {
        Play = () => screen().In(EtokiLayouts.Play().Holding(EtokiLayouts.CountdownBar())),
        MoreScreens = () => BlankScreens.Select(name => Widgets.Page().Named(name).With(new BlankScreen())),
        MoreDialogs = () => [EtokiLayouts.Result(), EtokiLayouts.GroupStages(), GeneralDialogs.Start()],
    };

    /// <summary>
    /// Starts the game and waits for its document. It has no ranks, unless the switches give it some.
    /// </summary>
    public static Player Launch(
        this PictureGame parts, Setup? setup = null, Func<EtokiManager>? switches = null, Func<GameManager>? run = null)
    {
        var build = parts.Assemble("picture", "");
        return Player.Start(build with { Etoki = switches ?? (() => new()), Game = run ?? build.Game }, setup).Loaded();
    }

    /// <summary>Makes the first launch one that goes on at that stage and section.</summary>
    public static Setup ResumingAt(this Setup setup, int stage, int section) => setup with
    {
        Files = new()
        {
            ["preferences.json"] = $$"""{"LAST_PLAYED_STAGE": {{stage}}, "LAST_PLAYED_SECTION": {{section}}}""",
        },
    };

    public static JsonArray Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(row => new JsonObject { ["comment"] = $"Comment {row}" })];

    extension(Player game)
    {
        public (int Stage, int Section) Selected => (game.Game.SelectStageNumber, game.Game.CurrentSection);

        public (int Stage, int Section) StoredResumePoint =>
            (game.Preferences.GetInt("LAST_PLAYED_STAGE"), game.Preferences.GetInt("LAST_PLAYED_SECTION"));

        public int LitStars => game["stars"].Get<Stars>().Lit;

        public Player Loaded() => game.WaitUntil(() => game.Game.LoadDone, "the document");

        public Player Begin() => game.Loaded().Tap("btn_start").Arrived();

        /// <summary>Waits for the end of the change of screen that is under way.</summary>
        public Player Arrived() => game.WaitUntil(() => !game.Get<LayerManager>().IsChanging, "the next screen");

        /// <summary>Answers rightly and goes on to the answer screen, past the news of a new rank.</summary>
        public Player SolveToAnswer()
        {
            game.Solve().WaitFor<EtokiClearLayer>().Tap("btn_next").WaitFor<EtokiNextLayer>();
            return game.Shows<ClassDialog>() ? game.Tap("ClassDialog/btn_close") : game;
        }

        public Player MissToRetry() => game.Miss().WaitFor<EtokiMissLayer>().Tap("btn_next").WaitFor<EtokiRetryLayer>();

        /// <summary>Shows a screen as an episode does at its end.</summary>
        public Player EndEpisodeIn<T>()
            where T : LayerBase
        {
            game.Get<LayerManager>().ChangeLayer(typeof(T).Name);
            return game.WaitFor<T>();
        }

        public int TimesLogged(string line) => game.Log.Lines.Count(logged => logged == line);

        /// <summary>The state icon of each row that shows.</summary>
        public string RowStates() => string.Join(' ', game["Viewport/Content"].Children.Select(row =>
            row["Button"].Children.Single(part => part is { IsActive: true, Name: "lock" or "clear" or "open_icon" })
                .Name));
    }

    private sealed class BlankScreen : LayerBase;
}
