using SkiaSharp;

namespace Riddlebox.Testing;

/// <summary>Does to a game whatever comes to its mind. The same seed makes it do the same again.</summary>
public sealed class RandomPlayer
{
    private const float FrameScale = 0.2f;

    /// <summary>Enough to sit through the longest episode, with wrong turns.</summary>
    private const int MostTaps = 600;

    private readonly Player _game;
    private readonly Random _random;
    private readonly Solver _solver;
    private readonly Action[] _urn;

    public RandomPlayer(Player game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _solver = new Solver(game, _random);
        (int Weight, Action Action)[] actions =
        [
            (70, _solver.Move),
            (60, () => game.TapAt(AnyTarget())),
            (16, DoubleTap),
            (14, TapAround),
            (8, () => game.TapAt(AnyPoint())),
            (6, () => game.TapAt(AnyTarget(), hold: Between(0, 1.5f))),
            (8, () => game.Drag(AnyTarget(), AnyPoint(), steps: _random.Next(1, 12))),
            (6, () => game.Wheel(AnyTarget(), Between(-5, 5))),
            (4, () => game.Wait(_random.Next(16) == 0 ? 70 : Between(1, 5))),
            (3, () => game.Background()),
            (3, DrawFrame),
            (2, () => game.Desktop.IsOnline = _random.Next(4) > 0),
            (1, () => game.Restart()),
            (1, () => game.Crash()),
        ];
        _urn = [.. actions.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];

        // A picture that arrived now sooner and now later would make each run another one.
        game.Stepped += () => SpinWait.SpinUntil(() => !game.Scene.Http.IsBusy, TimeSpan.FromSeconds(60));
    }

    /// <summary>Does one thing, and pauses: often too briefly for a dialog or a screen to have settled.</summary>
    public void Act()
    {
        _urn[_random.Next(_urn.Length)]();
        _game.Wait(Between(0, _random.Next(3) == 0 ? 0.15f : 1.2f));
    }

    /// <summary>Plays in earnest until something has come about, and fails if no taps bring it about.</summary>
    public void Strive(Func<bool> isDone, string goal)
    {
        _game.Desktop.IsOnline = true;
        for (var taps = 0; !isDone(); taps++)
        {
            if (taps == MostTaps)
            {
                var within = string.Join(", ", Target.AllIn(_game).Select(target => target.Node.Name));
                throw _game.Failure($"No tap leads on to {goal}. Within reach on {_game.Screen}: {within}.");
            }

            _solver.Move();
            _game.Wait(Between(0.1f, 0.6f));
        }
    }

    private void DoubleTap()
    {
        var point = AnyTarget();
        _game.TapAt(point).Wait(Between(0, 0.3f)).TapAt(point);
    }

    /// <summary>Taps one thing after another, faster than any hand could.</summary>
    private void TapAround()
    {
        for (var taps = _random.Next(2, 9); taps > 0; taps--)
        {
            _game.TapAt(AnyTarget());
        }
    }

    private void DrawFrame()
    {
        var size = Scene.CanvasSize * FrameScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        _game.Scene.Draw(surface.Canvas, (int)size.X, (int)size.Y);
    }

    private Vector2 AnyTarget() =>
        Target.AllIn(_game) is { Count: > 0 } targets ? targets[_random.Next(targets.Count)].Point : AnyPoint();

    private Vector2 AnyPoint() => Scene.CanvasSize * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());
}
