namespace Riddlebox.Engine;

/// <summary>
/// The one pointer, and the keyboard. The window reports what happens, in canvas points; the events are
/// delivered at the next step, and the state can be polled.
/// </summary>
public sealed class Input
{
    /// <summary>
    /// A hand wobbles while it clicks. A press that moves farther than this, in canvas units, is a drag and never a
    /// tap, whatever it began on.
    /// </summary>
    public const float SlipDistance = 16;

    private readonly Queue<Action> _reports = new();
    private readonly HashSet<char> _keys = [];
    private readonly PointerRouter _pointer;
    private readonly PinchRouter _pinch;

    internal Input(Node root)
    {
        _pointer = new PointerRouter(root);
        _pinch = new PinchRouter(root);
    }

    public Vector2 Position { get; private set; }

    /// <summary>The position counted from the lower left corner of the canvas.</summary>
    public Vector2 ScreenPosition => Position + (Scene.CanvasSize / 2);

    public bool IsHeld { get; private set; }

    /// <summary>The pointer went down in this step.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The pointer went up in this step.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>The pointer is over something that takes clicks.</summary>
    public bool IsOverTarget => _pointer.IsOverTarget;

    /// <summary>Whether that key went down in this step.</summary>
    public bool WasKeyPressed(char key) => _keys.Contains(key);

    public void Move(Vector2 point) => _reports.Enqueue(() => MoveTo(point));

    public void Press(Vector2 point) => _reports.Enqueue(() =>
    {
        MoveTo(point);
        if (!IsHeld)
        {
            IsHeld = WasPressed = true;
            _pointer.Press();
        }
    });

    public void Release(Vector2 point) => _reports.Enqueue(() =>
    {
        MoveTo(point);
        if (IsHeld)
        {
            (IsHeld, WasReleased) = (false, true);
            _pointer.Release();
        }
    });

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    public void Cancel() => _reports.Enqueue(CancelPress);

    /// <param name="notches">Positive away from the player: it scrolls up and zooms in.</param>
    public void Wheel(Vector2 point, float notches) => _reports.Enqueue(() =>
    {
        MoveTo(point);
        _pinch.Wheel(point, notches);
    });

    public void Pinch(Vector2 centre, float factor) => _reports.Enqueue(() =>
    {
        CancelPress();
        _pinch.Pinch(centre, factor);
    });

    public void EndPinch() => _reports.Enqueue(_pinch.End);

    public void PressKey(char key) => _reports.Enqueue(() => _keys.Add(key));

    internal void Step()
    {
        WasPressed = WasReleased = false;
        _keys.Clear();

        // A press and its release never share a step, so that code which polls sees both.
        while (!WasPressed && !WasReleased && _reports.TryDequeue(out var report))
        {
            Scene.Guard(report);
        }

        Scene.Guard(_pointer.Step);
        Scene.Guard(() => _pinch.Step(IsHeld));
    }

    private void MoveTo(Vector2 point)
    {
        Position = point;
        _pointer.MoveTo(point);
        _pinch.MoveTo(point);
    }

    private void CancelPress()
    {
        IsHeld = false;
        _pointer.Cancel();
    }
}
