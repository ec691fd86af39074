using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>
/// A plain game of the shared screens, whose switches are those that a test sets. Its even stages are picture cases
/// and its odd ones word riddles, with three sections each.
/// </summary>
internal sealed record RiddleGame
{
    public Func<TopLayer> Top { get; init; } = () => new();

    public Func<StageSelectLayer> List { get; init; } = () => new();

    public Func<PlayLayer> Play { get; init; } = () => new();

    public Func<MissLayer> Miss { get; init; } = () => new();

    public Func<NextLayer> Next { get; init; } = () => new();

    public Func<GameManager> Game { get; init; } = () => new();

    public float? TimeLimit { get; init; }

    /// <summary>Changes the play screen's layout before it is mounted.</summary>
    public Func<Node, Node> PlayLayout { get; init; } = page => page;

    /// <summary>Remote switches, as the members of a JSON object.</summary>
    public string? Status { get; init; }

    /// <summary>Keys to set in the very first section, likewise.</summary>
    public string? FirstSection { get; init; }

    public Action<JsonNode>? EditDocument { get; init; }

    public static RiddleGame With(RiddleOptions options) => new() { Play = () => new() { Options = options } };

    public static RiddleGame Titled(TitleOptions titles, RiddleOptions? options = null) =>
        new() { Play = () => new() { Titles = titles, Options = options ?? new() } };

    /// <summary>Starts the game and leaves it on its top screen.</summary>
    public Player Start()
    {
        var build = new Build("classic-timed", "The shared screens")
        {
            Screens = Screens,
            Dialogs = () =>
            [
                GeneralDialogs.Question(), GeneralDialogs.Start(), GeneralDialogs.Restart(), ReviewDialog.Layout(),
                new HintDialog().In(HintLayouts.Hint()), QuestionnaireLayout.Create(),
                new MojiSelectionDialog().In(LetterLayouts.Confirmation()),
            ],
            Game = Game,
        };
        var game = Player.Start(build, new Setup { Status = Status, EditDocument = Edit });
        return game.WaitUntil(() => game.Game.LoadDone);
    }

    /// <summary>Starts the game at a section, as if all before it had been solved.</summary>
    public Player StartAt(int stage = 0, int section = 0)
    {
        var game = Start();
        (game.Game.LastCompletedStage, game.Game.LastCompletedSection) = (stage, section);
        game.Game.GetLevelSaveData(stage).status = StageStatus.Open;
        return game.Tap("btn_start");
    }

    private IEnumerable<Node> Screens()
    {
        var play = PlayLayout(PlayLayouts.Riddle(PlayLayouts.Dots(step: 140)).Holding(PlayLayouts.Toolbar()));
        return
        [
            Top().In(MenuLayouts.Top("")),
            List().In(MenuLayouts.List().Holding(MenuLayouts.Toolbar())),
            Play().In(TimeLimit is { } seconds ? play.WithPlayTimer(seconds) : play),
            new ClearLayer().In(VerdictLayouts.Clear()),
            Miss().In(VerdictLayouts.Miss()),
            new RetryLayer().In(VerdictLayouts.Retry()),
            Next().In(VerdictLayouts.Answer()),
            new ScoreLayer().In(VerdictLayouts.Score()),
            new ResultLayer().In(VerdictLayouts.Answer()),
        ];
    }

    private void Edit(JsonNode document)
    {
        foreach (var (key, value) in JsonNode.Parse($"{{{FirstSection}}}")!.AsObject())
        {
            document["data"]![0]!["section"]![0]![key] = value?.DeepClone();
        }

        EditDocument?.Invoke(document);
    }
}
