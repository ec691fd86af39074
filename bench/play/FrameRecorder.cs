using Riddlebox.Desktop;

namespace Riddlebox.Bench;

/// <summary>Shows a player's game in the program's own window, at the real pace, and times its frames.</summary>
internal sealed class FrameRecorder : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(Scene.StepSeconds);

    private readonly Player _game;
    private readonly GameWindow _window;
    private List<Frame> _frames = [];

    public FrameRecorder(Player game, VirtualDisplay display)
    {
        display.UseInThisProcess();
        (_game, _window) = (game, GameWindow.Open());
        if (new Vector2(_window.View.Width, _window.View.Height) != Scene.CanvasSize)
        {
            throw new InvalidOperationException($"The window is not of the canvas's size: {_window.View}.");
        }

        // The first frame belongs to the start, which has a benchmark of its own.
        _window.Show(game.Scene);
        game.Stepper = Step;
    }

    /// <summary>The frames that are drawn while the player does something.</summary>
    public List<Frame> Record(Action play)
    {
        _frames = [];
        play();
        (var recorded, _frames) = (_frames, []);
        return recorded;
    }

    public void Dispose() => _window.Dispose();

    private void Step(Scene scene)
    {
        var start = Stopwatch.GetTimestamp();
        scene.Step();
        if (scene.NeedsRedraw)
        {
            _window.Show(scene);
            _frames.Add(new Frame(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                _game.Screen,
                IsCrossFade: scene.Root[CanvasLayer.Fade].Get<FadeLayer>().IsFading,
                HasParticles: scene.Root[CanvasLayer.Particles].Children.Count > 0));
        }

        if (StepLength - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }
    }
}
