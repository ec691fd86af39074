/*
 * Builds a small game of three screens, the general dialogs and a generated document, on which the
 * framework tests run. World makes a Setup whose EditDocument fills the document, Start passes it
 * to Player.Start with a build, and the extension members on Player then drive the running game or
 * read its state. Stage and section arguments count from 0, while the document's stageId counts
 * from 1. FinishStages and StorePlace end in a Step, so the game has moved on before a test
 * compares anything.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>A game of plain screens and the general dialogs, with a document of numbered stages.</summary>
internal static class PlainGame
{
    public const string Home = nameof(HomeLayer);
    public const string Riddle = nameof(RiddleLayer);
    public const string Cases = nameof(CasesLayer);
    public const string StoreLink = "https://example.org/store";

    /// <summary>
    /// Expected numbers in the tests rest on this: a finished stage adds 3 to the clear count, and
    /// its last section has index 2.
    /// </summary>
    private const int SectionsPerStage = 3;

    /// <summary>
    /// The screens and dialogs are made inside lambdas, so a second call builds new layers instead
    /// of handing out used ones. Both list names lead to CasesLayer, which is where a tap on
    /// btn_list is expected to arrive.
    /// </summary>
    public static Build Build => new(Builds.Default.Name, "Plain screens")
    {
        Screens = () =>
        [
            new HomeLayer { FadeTime = 0.3f }.In(Widgets.Page(Widgets.PrimaryButton("btn_start", "Start"))),
            new RiddleLayer { FadeTime = 1 }.In(Widgets.Page(Widgets.PrimaryButton("btn_answer", "Answer"))),
            new CasesLayer().In(Widgets.Page(GeneralLayouts.ClassGauge())),
        ],
        Dialogs = () =>
        [
            GeneralDialogs.Class(),
            GeneralDialogs.ClassHelp(),
            GeneralDialogs.Start(),
            GeneralDialogs.Restart(),
            GeneralDialogs.Question(isQuestionImage: true),
            GeneralDialogs.QuestionImage(),
            GeneralDialogs.Tutorial("Look.", "Think.", "Tap."),
        ],
        HasHeader = true,
        Names = new() { [LayerManager.StageListName] = Cases, ["ListLayer"] = Cases },
    };

    public static Build InMode(AddMode mode) => Build with { Game = () => new GameManager { addMode = mode } };

    /// <summary>
    /// Without a setup the game gets World(), a local document of five stages. Tests of the
    /// download pass a Setup with a RemoteUrl instead.
    /// </summary>
    public static Player Start(Setup? setup = null, Build? build = null) =>
        Player.Start(build ?? Build, setup ?? World());

    /// <param name="status">Further members of the document's status records.</param>
    public static Setup World(int stages = 5, string status = "", Action<JsonNode>? edit = null) => new()
    {
        EditDocument = document =>
        {
            // The callback receives the node itself and cannot put another in its place, so the
            // document is emptied and refilled.
            document.AsObject().Clear();
            foreach (var (key, value) in JsonNode.Parse(Document(stages, status))!.AsObject())
            {
                // A JsonNode can have one parent, and assigning a node that still hangs in the
                // parsed tree would throw, hence the clone.
                document[key] = value!.DeepClone();
            }

            // Runs last, so that an edit sees the generated members and can replace them, such as
            // the whole of "data".
            edit?.Invoke(document);
        },
    };

    public static string Document(int stages, string status = "")
    {
        // The comma is written only after further members, since a leading one would be invalid
        // JSON. With "isReview": 1 the text begins {"isReview": 1, "hint_count": 2. Of the three
        // opening braces the first is literal and the other two open the interpolation.
        var switches = $$"""{{{status}}{{(status == "" ? "" : ",")}} "hint_count": 2, "share_link": "{{StoreLink}}"}""";
        // With stages at 0 the range is empty and "data" becomes [], which the start-up tests
        // serve as a document without stages.
        var data = Enumerable.Range(1, stages).Select(id =>
        {
            var sections = Enumerable.Range(1, SectionsPerStage)
                .Select(n => $$"""{"question": "Riddle {{id}}.{{n}}"}""");
            return $$"""{"stageId": {{id}}, "stageName": "Case {{id}}", "section": [{{string.Join(',', sections)}}]}""";
        });
        return $$"""
            {
              "status": {{switches}}, "status_android": {{switches}},
              "gacha": [{}, {}, {}], "data": [{{string.Join(',', data)}}]
            }
            """;
    }

    extension(Player game)
    {
        internal LayerManager Screens => game.Get<LayerManager>();

        internal UIManager Overlays => game.Get<UIManager>();

        /// <summary>One letter per stage: Open, Lock, Clear or None.</summary>
        internal string StageLetters =>
            string.Concat(game.Game.levelSaveDataList.Select(record => $"{record.status}"[0]));

        internal (int Stage, int Section) StoredPlace => (game.Game.LastCompletedStage, game.Game.LastCompletedSection);

        // Reads the file on disk and throws if there is none, so the game must have gone to the
        // background or quit before.
        internal string SaveText => File.ReadAllText(game.Folder[SaveManager.FileName]);

        /// <summary>Does what an answer screen does at the end of each of the first stages.</summary>
        internal Player FinishStages(int count)
        {
            // Counts from stage 0 on every call. FinishStages(1) followed by FinishStages(3)
            // therefore finishes stage 0 twice.
            for (var stage = 0; stage < count; stage++)
            {
                // Section index 2 is expected to give a clearLevel of 3 in the saved record.
                game.Game.AddClearCount(stage, SectionsPerStage - 1);
                game.Game.LevelCompleted(stage);
                game.Game.SaveResumePoint();
            }

            return game.Step();
        }

        // Moves the resume point without touching the stage records, so a test can make the two
        // disagree or store a place outside the document.
        internal Player StorePlace(int stage, int section)
        {
            (game.Game.LastCompletedStage, game.Game.LastCompletedSection) = (stage, section);
            game.Game.SaveResumePoint();
            return game.Step();
        }

        internal Player JumpTo(string screen)
        {
            // SetLayer swaps the screen without the timed fade, and PreInitialize is not run: a
            // RiddleLayer reached this way has "show" as its first event.
            game.Screens.SetLayer(screen);
            return game;
        }

        internal Player OpenDialog(string dialog)
        {
            game.Overlays.ShowDialog(dialog);
            return game;
        }
    }

    public sealed class HomeLayer : LayerBase
    {
        public int Starts { get; private set; }

        public override void Create()
        {
            // No widget has this name. The layer must come through its creation all the same, with
            // a note in the log.
            SetPointerClick("btn_absent", () => { });
            SetPointerClick("btn_start", () =>
            {
                Starts++;
                Layers.PrepareAndChangeLayer(Riddle);
            });
        }
    }

    public sealed class RiddleLayer : LayerBase, IPlayScreen
    {
        /// <summary>
        /// Keeps the calls in the order they came, so a test can see a callback that ran twice, too
        /// late or not at all.
        /// </summary>
        public List<string> Events { get; } = [];

        public Action? OnShow { get; set; }

        public override void Create() => SetPointerClick("btn_answer", () => Events.Add("answer"));

        public override void PreInitialize() => Events.Add("prepare");

        public override void Initialize()
        {
            base.Initialize();
            Events.Add("show");
            UI.CallbackBtnBack = () => ClickThrough(Home, dispHeader: false);
            // Comes last, so that a fault thrown here leaves the back callback already set and
            // btn_back can still be tapped.
            OnShow?.Invoke();
        }

        public void ShowQuestion() => Events.Add("question");
    }

    public sealed class CasesLayer : LayerBase;
}
