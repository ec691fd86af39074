/*
 * Feeds hand-made SDL events through an InputTranslator into the scene's input and reads back what
 * probes on the nodes noted. Send translates one event and steps the game before the next, so the
 * notes follow the order of sending. Mouse buttons built without a time share a running clock,
 * because the translator tells repeated clicks from new ones by their timestamps.
 */
using Riddlebox.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Riddlebox.Tests;

public sealed class InputTranslatorTests : EngineTest
{
    /// <summary>The canvas at half its size, between bars: its centre is at (500, 333.5).</summary>
    private static readonly CanvasView View = new(1000, 667);

    /// <summary>The window's events come a tenth of a second apart, as a hand makes them, unless told otherwise.</summary>
    private const ulong PauseNanoseconds = 100_000_000;

    private readonly InputTranslator _translator;
    private ulong _clock;

    public InputTranslatorTests() => _translator = new InputTranslator(Scene.Input);

    [Fact]
    public void Only_the_left_button_clicks_and_losing_the_focus_ends_a_press()
    {
        // The buttons are sent at (550, 233.5), 50 right of and 100 above the view's centre; at
        // half size that is canvas point (100, 200), the middle of this node.
        Game.Add(new Node("a").Sized(20).At(100, 200).With(new PointerProbe(Events)));

        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT));
        AssertEvents("");

        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN), Button(SDL_EVENT_MOUSE_BUTTON_UP));
        AssertEvents("a enter, a down, a up, a click");

        // The release after the lost focus adds neither an up nor a click, as the press is already
        // cancelled.
        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN), Plain(SDL_EVENT_WINDOW_FOCUS_LOST));
        Send(Button(SDL_EVENT_MOUSE_BUTTON_UP), Plain(SDL_EVENT_WINDOW_MOUSE_LEAVE));
        AssertEvents("a down, a cancel, a exit");
    }

    [Theory]
    [InlineData(0.25, 0.8, "a enter, a down, a up, a click")]
    [InlineData(0.15, 15.8, "a enter, a down, a up, a click")]
    [InlineData(60, 120, "a enter, a down, a up, a click, a down, a up, a click")]
    public void A_click_that_the_window_system_repeats_at_once_counts_once(
        double releaseMs, double againMs, string expected)
    {
        Game.Add(new Node("a").Sized(20).At(100, 200).With(new PointerProbe(Events)));
        const ulong start = 1_000_000_000;
        ulong At(double milliseconds) => start + (ulong)(milliseconds * 1_000_000);

        // In the first two rows the second press comes 0.8 and 15.8 ms after the first and is
        // dropped together with its release; at 120 ms it is a click of its own.
        Send(
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, start), Button(SDL_EVENT_MOUSE_BUTTON_UP, At(releaseMs)),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, At(againMs)), Button(SDL_EVENT_MOUSE_BUTTON_UP, At(againMs + 0.15)));
        AssertEvents(expected);
    }

    [Fact]
    public void Two_fingers_pinch_and_neither_a_third_nor_the_desktops_own_gesture_adds_to_it()
    {
        Game.Add(new Node("picture").Filling().With(new PinchProbe(Events)));
        var gesture = new SDL_Event { pinch = new() { type = SDL_EVENT_PINCH_UPDATE, scale = 3 } };

        // Fingers at 0.45 and 0.55 of the width are 100 pixels apart. Moving the second to 0.65
        // makes that 200, so the scale is 2, and the midpoint at 550 pixels is canvas x 100.
        Send(Finger(SDL_EVENT_FINGER_DOWN, 1, 0.45f), Finger(SDL_EVENT_FINGER_DOWN, 2, 0.55f));
        Send(Finger(SDL_EVENT_FINGER_DOWN, 3, 0.4f), Finger(SDL_EVENT_FINGER_UP, 3, 0.4f), gesture);
        Send(Finger(SDL_EVENT_FINGER_MOTION, 2, 0.65f), Finger(SDL_EVENT_FINGER_UP, 1, 0.45f));
        AssertEvents("pinch 2 at 100 0, pinch end");

        // With the fingers gone the same gesture counts; the event built here gives no position,
        // and the pinch is reported at the canvas's centre.
        Send(gesture, Plain(SDL_EVENT_PINCH_END));
        AssertEvents("pinch 3 at 0 0, pinch end");
    }

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// The clock moves on before it is read, and C# evaluates arguments from left to right, so
    /// buttons in one Send carry rising times.
    /// </summary>
    private SDL_Event Button(SDL_EventType type, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        Button(type, _clock += PauseNanoseconds, button);

    private static SDL_Event Button(SDL_EventType type, ulong time, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = type, timestamp = time, button = (byte)button, x = 550, y = 233.5f } };

    private static SDL_Event Finger(SDL_EventType type, int finger, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };

    private void Send(params SDL_Event[] events)
    {
        foreach (var happening in events)
        {
            _translator.Translate(happening, View);
            Game.Step();
        }
    }
}
