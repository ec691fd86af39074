using SDL;
using static SDL.SDL_EventType;

namespace Riddlebox.Desktop;

/// <summary>Passes the window's events on to the scene's input. A single finger arrives as the mouse.</summary>
internal sealed class InputTranslator(Input input)
{
    private static readonly Vector2 OffCanvas = Scene.CanvasSize * 2;

    /// <summary>
    /// A click that comes this soon after the last one ended, on the very same spot, is the window system repeating
    /// it: a window manager that grabs clicks to raise its windows can hand a very short one, such as a touchpad's
    /// tap, on twice, up to some 16 ms apart. Even a quick hand leaves twice that between the clicks of a double click.
    /// </summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly FingerPinch _fingers = new(input);
    private (ulong Time, float X, float Y)? _lastRelease;
    private bool _isEchoHeld;

    public void Translate(in SDL_Event happening, CanvasView view)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(view.ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isEchoHeld = IsEcho(happening.button);
                if (!_isEchoHeld)
                {
                    input.Press(view.ToCanvas(happening.button.x, happening.button.y));
                }

                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _lastRelease = (happening.button.timestamp, happening.button.x, happening.button.y);
                if (!_isEchoHeld)
                {
                    input.Release(view.ToCanvas(happening.button.x, happening.button.y));
                }

                _isEchoHeld = false;
                break;
            case SDL_EVENT_MOUSE_WHEEL when happening.wheel.y != 0:
                input.Wheel(view.ToCanvas(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsHeld:
                input.Move(OffCanvas);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat && happening.key.key <= SDL_Keycode.SDLK_TILDE:
                input.PressKey((char)happening.key.key);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                var finger = happening.tfinger;
                _fingers.Move(finger.fingerID, view.ToCanvas(finger.x * view.Width, finger.y * view.Height));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _fingers.Lift(happening.tfinger.fingerID);
                break;
            case SDL_EVENT_PINCH_UPDATE when !_fingers.IsPinching:
                // A touchpad's pinch has no place on the screen, so it acts where the pointer is.
                input.Pinch(input.Position, happening.pinch.scale);
                break;
            case SDL_EVENT_PINCH_END:
                input.EndPinch();
                break;
        }
    }

    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        _lastRelease is { } last && press.timestamp >= last.Time && press.timestamp - last.Time < EchoNanoseconds
        && press.x == last.X && press.y == last.Y;
}
