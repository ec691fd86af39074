using Riddlebox.Framework;
using Riddlebox.Modes.Common;

namespace Riddlebox.Testing;

/// <summary>
/// Plays a build from its first launch to its end like a curious player, who tries every button and now and then taps
/// without thinking. After each tap it lets the picture come to rest, so that it can be looked at.
/// </summary>
public sealed class Tour
{
    /// <summary>Enough for the longest game, whose run to the end varies widely with the draws of the random taps.</summary>
    private const int MostTaps = 4000;

    /// <summary>How long the tour goes on after the last riddle, in search of what it has not seen.</summary>
    private const int MostTapsAfterTheEnd = 400;

    private const int MostNotches = 8;
    private const float CarelessShare = 0.2f;
    private const float Glance = 0.25f;

    /// <summary>What a yes-or-no prompt was answered for, such as a video, may come only after this pause.</summary>
    private const float AnswerPause = 0.5f;

    private const string YesNo = "YesNoBox";

    /// <summary>Something that is still moving after this many glances is looked at as it is.</summary>
    private const int MostGlances = 10;

    /// <summary>The parts of the canvas whose children can take the player's whole attention.</summary>
    private static readonly string[] Stack =
        [CanvasLayer.Layers, CanvasLayer.OverUI, CanvasLayer.Dialogs, CanvasLayer.FullScreenAds, CanvasLayer.Prompts];

    private static readonly string[] Notices = [nameof(NetworkDialog), nameof(OffLineDialog)];

    private readonly Player _game;
    private readonly Random _random = new(1);
    private readonly Solver _solver;
    private readonly Witness _witness;
    private readonly HashSet<string> _tried = [];

    /// <summary>The answers of each prompt, by the button that asked it.</summary>
    private readonly Dictionary<string, HashSet<string>> _asked = [];

    /// <summary>The button tapped last, while what it opened is not yet known.</summary>
    private string? _lastTap;

    private readonly HashSet<string> _unseen;

    public Tour(Player game)
    {
        (_game, _solver, _witness) = (game, new Solver(game, _random), new Witness(game));
        _unseen =
        [
            .. game.Scene.Root[CanvasLayer.Layers].Children.Select(screen => screen.Name),
            .. game.Scene.Root[CanvasLayer.Dialogs].All<DialogBase>().Select(dialog => dialog.Node.Name),
        ];
    }

    /// <summary>The build's screens and dialogs that have not come to the front so far.</summary>
    public IReadOnlyCollection<string> Unseen => _unseen;

    public bool HasSeenTheEnd => _witness.HasSeenTheEnd;

    /// <summary>The screen, card, dialog or prompt that is in front.</summary>
    public static Node FrontOf(Player game) => Stack.SelectMany(layer => game.Scene.Root[layer].Children)
        .Last(node => node.IsActive && node.Children.Count > 0);

    /// <summary>What is in front at each stop.</summary>
    public IEnumerable<Node> Stops()
    {
        yield return Look();
        _game.WaitUntil(() => _game.Game.LoadDone, "the document");
        for (var tapsLeft = MostTaps; tapsLeft > 0 && !(HasSeenTheEnd && _unseen.IsSubsetOf(Notices)); tapsLeft--)
        {
            tapsLeft = HasSeenTheEnd ? Math.Min(tapsLeft, MostTapsAfterTheEnd) : tapsLeft;
            var isAnswer = FrontOf(_game) is { Name: YesNo, Parent.Name: CanvasLayer.Prompts };
            Tap();
            WaitForAVideo(isAnswer ? AnswerPause : 0);
            yield return Look();
            _witness.CheckRecords();
        }

        // No tap brings about a second launch, with its house ad, or a bad connection.
        _game.Restart().WaitUntil(() => _game.Game.LoadDone, "the document");
        yield return Look();
        foreach (var notice in ConnectionNotices())
        {
            yield return notice;
        }
    }

    /// <summary>Gives a video that a yes asked for the moment it takes to come, so as not to walk away from it.</summary>
    private void WaitForAVideo(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds && !_game.Shows(Moves.Video); elapsed += Glance)
        {
            _game.Wait(Glance);
        }
    }

    private IEnumerable<Node> ConnectionNotices()
    {
        _game.Desktop.IsOnline = false;
        _game.Game.CheckNetwork();
        _game.WaitFor<NetworkDialog>();
        yield return Look();
        _game.Desktop.IsOnline = true;

        var usual = _game.Setup;
        var lost = new Setup { RemoteUrl = Data.BundledServer.DocumentUrl("missing"), Expected = ["HTTP 404"] };
        _game.Restart(lost).WaitFor<OffLineDialog>();
        yield return Look();
        _game.Restart(usual).WaitUntil(() => _game.Game.LoadDone, "the document");
    }

    private void Tap()
    {
        if (_game.Shows(Moves.Video) && _tried.Add($"{_game.Screen} {Moves.Video}"))
        {
            // The first video on each screen is watched to its end; the next may be closed early.
            _game.WatchVideo();
            _lastTap = null;
            return;
        }

        if (_game.Get<LayerManager>().Current is MenuScreenBase)
        {
            // The stage to play next may lie further down the list.
            _game.Wheel(Vector2.Zero, _random.Next(-MostNotches, MostNotches)).Wait(1);
        }

        var targets = Target.AllIn(_game);
        NoteThePrompt(targets);
        var untried = targets.FindAll(target => !IsTried(KeyOf(target)));
        var choices = untried.Count > 0 ? untried : _random.NextSingle() < CarelessShare ? targets : [];
        if (choices.Count == 0)
        {
            _lastTap = null;
            _solver.Move();
            return;
        }

        var choice = untried.Find(IsHint) ?? choices[_random.Next(choices.Count)];
        _lastTap = KeyOf(choice);
        _tried.Add(_lastTap);
        _game.TapAt(choice.Point);
    }

    /// <summary>
    /// Remembers the answers of the prompt that the last tap brought up, as it was the last time: a sheet that a tap
    /// before called up may come only now, and is forgotten again when the button is next tapped.
    /// </summary>
    private void NoteThePrompt(List<Target> targets)
    {
        if (_lastTap is not { } asker)
        {
            return;
        }

        if (FrontOf(_game).Parent?.Name == CanvasLayer.Prompts)
        {
            _asked[asker] = [.. targets.Select(KeyOf)];
        }
        else
        {
            _asked.Remove(asker);
        }

        _lastTap = null;
    }

    /// <summary>A button that asks a question stays untried while one of its answers has not been given.</summary>
    private bool IsTried(string key) =>
        _tried.Contains(key) && !(_asked.TryGetValue(key, out var answers) && !answers.IsSubsetOf(_tried));

    private static bool IsHint(Target target) => target.Node.Name is "btn_hint" or "hint";

    /// <summary>Each riddle has its own hint, and the header's buttons lead elsewhere on each screen.</summary>
    private string KeyOf(Target target) =>
        $"{(IsHint(target) ? _game.Game.Section.Question : _game.Screen)} {target.Node.Path}";

    private Node Look()
    {
        // A screen that hands over at once, such as a splash that does not wait, is in front only for a moment.
        _unseen.Remove(FrontOf(_game).Name);
        var (before, now) = (0, Pose());
        for (var glances = 0; glances < MostGlances && before != now; glances++)
        {
            _game.Wait(Glance).WaitUntil(() => !_game.Get<LayerManager>().IsChanging).WaitForNetwork();
            (before, now) = (now, Pose());
        }

        var front = FrontOf(_game);
        _unseen.Remove(front.Name);
        return front;
    }

    /// <summary>Changes while anything moves, fades or is being typed.</summary>
    private int Pose() => _game.ShownNodes().Aggregate(0, (pose, node) => HashCode.Combine(
        pose, node.Position, node.Scale, node.Alpha, node.GetOrNone<Label>()?.VisibleLetters));
}
