using Riddlebox.Framework;

namespace Riddlebox.Testing;

/// <summary>
/// Plays a build from its first launch to its end like a curious player, who tries every button and now and then taps
/// without thinking. After each tap it lets the picture come to rest, so that it can be looked at.
/// </summary>
public sealed class Tour
{
    private const int MostTaps = 3000;
    private const float CarelessShare = 0.25f;
    private const float Glance = 0.25f;

    /// <summary>Something that is still moving after this many glances is looked at as it is.</summary>
    private const int MostGlances = 24;

    /// <summary>The parts of the canvas whose children can take the player's whole attention.</summary>
    private static readonly string[] Stack =
        [CanvasLayer.Layers, CanvasLayer.OverUI, CanvasLayer.Dialogs, CanvasLayer.FullScreenAds, CanvasLayer.Prompts];

    private readonly Player _game;
    private readonly Random _random = new(1);
    private readonly Solver _solver;
    private readonly Witness _witness;
    private readonly HashSet<string> _tried = [];
    private readonly HashSet<string> _unseen;

    public Tour(Player game)
    {
        (_game, _solver, _witness) = (game, new Solver(game, _random), new Witness(game));
        _unseen =
        [
            .. game.Scene.Root.All<Component>().Where(part => part is LayerBase or (DialogBase and not Header))
                .Select(part => part.Node.Name),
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

        // The rest of the tour finds its own way, but no tap brings about a bad connection.
        foreach (var notice in ConnectionNotices())
        {
            yield return notice;
        }

        for (var taps = 0; taps < MostTaps && !(HasSeenTheEnd && _unseen.Count == 0); taps++)
        {
            Tap();
            yield return Look();
            _witness.CheckRecords();
        }
    }

    private IEnumerable<Node> ConnectionNotices()
    {
        _game.Desktop.IsOnline = false;
        _game.Game.CheckNetwork();
        _game.WaitFor<NetworkDialog>();
        yield return Look();
        _game.Desktop.IsOnline = true;

        _game.Expect("HTTP 404").Restart(new Setup { RemoteUrl = Data.BundledServer.DocumentUrl("no-such-document") });
        _game.WaitFor<OffLineDialog>();
        yield return Look();
        _game.Restart(new Setup()).WaitUntil(() => _game.Game.LoadDone, "the document");
    }

    private void Tap()
    {
        var targets = Target.AllIn(_game);
        var untried = targets.FindAll(target => !_tried.Contains(KeyOf(target)));
        var choices = untried.Count > 0 ? untried : _random.NextSingle() < CarelessShare ? targets : [];
        if (choices.Count == 0)
        {
            _solver.Move();
            return;
        }

        var choice = choices[_random.Next(choices.Count)];
        _tried.Add(KeyOf(choice));
        _game.TapAt(choice.Point);
    }

    /// <summary>The header's buttons lead elsewhere on each screen.</summary>
    private string KeyOf(Target target) => $"{_game.Screen} {target.Node.Path}";

    private Node Look()
    {
        var (before, now) = (0, Pose());
        for (var glances = 0; glances < MostGlances && before != now; glances++)
        {
            _game.Wait(Glance).WaitForNetwork();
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
