namespace Riddlebox.Modes.Common;

/// <summary>
/// An item of the tray that the player drags onto the stage picture. It follows the pointer one to one, and when
/// let go it either lands on the picture or goes back to its place in the tray.
/// </summary>
public abstract class DraggableItem : Component, IPointerHandler, IDragHandler
{
    /// <summary>How long an item that missed the picture takes to slide back.</summary>
    public const float ReturnTime = 0.6f;

    /// <summary>Where the item rests in its slot; unknown until it is taken.</summary>
    private Vector2? _home;

    /// <summary>The press on the item began while it could be picked up.</summary>
    private bool _isPressed;

    /// <summary>The number that the play screen compares with the section's answer.</summary>
    public int ItemNumber { get; set; }

    /// <summary>Whether an item let go away from the picture slides back; otherwise it stays where it was let go.</summary>
    public bool ResetPosition { get; init; } = true;

    /// <summary>The player holds the item.</summary>
    public bool isTouch { get; private set; }

    public Image Image => Node.Get<Image>();

    /// <summary>As with a button, a press that began while input was locked stays void.</summary>
    public bool CanDrag => _isPressed && !IsLocked;

    /// <summary>The locks of the screen's buttons, and the play screen's own gate.</summary>
    private static bool IsLocked =>
        UIManager.Instance.ButtonLock || LayerManager.Instance.IsChanging || !GameManager.Instance.isPlaying;

    public void OnPointerDown()
    {
        // An empty well has nothing to pick up.
        _isPressed = Image.Picture is { IsEmpty: false } && !IsLocked;
        if (_isPressed)
        {
            TakeHome();
        }
    }

    /// <summary>A press that never moved far enough to be a drag.</summary>
    public void OnPointerUp() => _isPressed = false;

    public void OnPointerEnter()
    {
    }

    public void OnPointerClick()
    {
    }

    public void OnPointerExit()
    {
    }

    /// <summary>Comes just before the drag begins, so the press still counts for it.</summary>
    public void OnPointerCancel()
    {
    }

    public void OnDrag(Vector2 movement)
    {
        if (!isTouch)
        {
            isTouch = true;
            Node.KillTweens();

            // Lifted above its neighbours, so that it passes over them on its way to the picture.
            Node.Parent!.BringToFront();
        }

        var parent = Node.Parent!;
        Node.Position += parent.FromCanvas(movement) - parent.FromCanvas(Vector2.Zero);
    }

    public void OnDragEnd()
    {
        _isPressed = false;
        if (!isTouch)
        {
            return;
        }

        isTouch = false;

        // What was let go while play was shut, or while the screen changed, lands nowhere.
        var lands = IsRunning && !IsLocked && Node.GetAbove<ItemTray>() is { } tray && tray.TryDrop(this);
        if (!lands && ResetPosition)
        {
            SlideHome();
        }
    }

    /// <summary>Puts the item back in its slot at once.</summary>
    public void JumpHome()
    {
        Node.KillTweens();
        if (_home is { } home)
        {
            Node.Position = home;
        }
    }

    /// <summary>From now on, the item's place is wherever it rests when it is next picked up.</summary>
    protected void ForgetHome() => _home = null;

    protected void TakeHome() => _home ??= Node.Position;

    /// <summary>A hidden tray shows its items in their slots when it comes back, not half-way home.</summary>
    protected override void OnDisabled()
    {
        (isTouch, _isPressed) = (false, false);
        JumpHome();
    }

    private void SlideHome()
    {
        if (_home is { } home)
        {
            Node.MoveTo(home, ReturnTime);
        }
    }
}
