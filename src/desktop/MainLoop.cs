using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>Steps the scene in real time, draws it when it has changed, and sleeps in between.</summary>
internal sealed class MainLoop(Scene scene, GameWindow window, Speaker? speaker, QuitSignals quit)
{
    /// <summary>How often a minimised game looks for due reminders and for a signal to quit.</summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.25);

    /// <summary>After this many steps with no event and no change, the game is at rest.</summary>
    private const int StepsUntilRest = 3 * Scene.StepsPerSecond;

    /// <summary>Waking up costs more than a step does, so a game at rest takes several steps at a time.</summary>
    private static readonly TimeSpan RestingNap = TimeSpan.FromSeconds(5 * Scene.StepSeconds);

    private readonly InputTranslator _input = new(scene.Input);
    private readonly StepClock _clock = new(scene.Clock);
    private bool _isClosed;
    private bool _isExposed;
    private long _lastBusyStep;

    private TimeSpan Nap => window.IsMinimised ? MinimisedNap
        : scene.Steps - _lastBusyStep > StepsUntilRest ? RestingNap
        : _clock.UntilNextStep;

    public void Run()
    {
        _isExposed = !window.Show(scene);
        while (!_isClosed && !quit.IsRaised)
        {
            AwaitEvents(Nap);
            var steps = _clock.TakeDueSteps();
            if (window.IsMinimised)
            {
                scene.Reminders.Step();
            }
            else if (steps > 0)
            {
                Advance(steps);
            }
        }
    }

    private void Advance(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            scene.Step();
        }

        window.ShowHand(scene.Input.IsOverTarget);
        if (scene.NeedsRedraw || _isExposed)
        {
            // A frame that could not be shown is shown whole at the next step.
            (_isExposed, _lastBusyStep) = (!window.Show(scene, _isExposed), scene.Steps);
        }
    }

    private unsafe void AwaitEvents(TimeSpan longest)
    {
        SDL_Event happening;
        var milliseconds = Math.Max((int)Math.Ceiling(longest.TotalMilliseconds), 0);
        for (bool any = SDL_WaitEventTimeout(&happening, milliseconds); any; any = SDL_PollEvent(&happening))
        {
            _lastBusyStep = scene.Steps;
            _input.Translate(happening, window.View);
            Handle(happening.Type);
        }
    }

    private void Handle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                scene.SetBackground(type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                scene.SetBackground(true);
                speaker?.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                speaker?.Resume();
                break;
        }
    }
}
