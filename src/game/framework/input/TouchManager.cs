namespace Riddlebox.Framework;

/// <summary>A polled record of the one touch. Without a touch it keeps the last position and phase.</summary>
public sealed record TouchManager
{
    /// <summary>The last update saw a touch.</summary>
    public bool TouchFlag { get; private set; }

    /// <summary>Counted from the lower left corner of the canvas.</summary>
    public Vector2 TouchPosition { get; private set; }

    public TouchPhase TouchPhase { get; private set; }

    public void update()
    {
        var input = Scene.Current.Input;
        TouchFlag = input.IsHeld || input.WasReleased;
        if (TouchFlag)
        {
            TouchPosition = input.ScreenPosition;
            TouchPhase = input.WasPressed ? TouchPhase.Began : input.WasReleased ? TouchPhase.Ended : TouchPhase.Moved;
        }
    }

    public TouchManager getTouch() => this with { };
}
