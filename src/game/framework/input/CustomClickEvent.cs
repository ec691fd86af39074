namespace Riddlebox.Framework;

/// <summary>
/// Makes a node a button: at most one action for each kind of pointer event, and feedback while it is pressed.
/// </summary>
public class CustomClickEvent : Component, IPointerHandler
{
    private const float ShrinkBy = 0.1f;
    private const float FeedbackTime = 0.1f;

    private readonly Dictionary<CallbackType, (Action Action, Animation Animation)> _clickActionCallback = [];
    private Vector2 _originalScale = Vector2.One;
    private bool _isShrunk;
    private bool _isPressed;

    public enum Animation
    {
        Shrink,
        Original,
        None,

        /// <summary>Shrink when pressed, spring back when released, and otherwise nothing.</summary>
        Default,
    }

    protected virtual bool IsLocked => UIManager.Instance.ButtonLock || LayerManager.Instance.IsChanging;

    /// <exception cref="ArgumentException">The kind has an action already.</exception>
    public void RegisterCallback(CallbackType type, Action callback, Animation animation = Animation.Default) =>
        _clickActionCallback.Add(type, (callback, animation));

    public void DeleteCallback() => _clickActionCallback.Clear();

    public void OnPointerEnter() => Handle(CallbackType.PointerEnter);

    public void OnPointerExit() => Handle(CallbackType.PointerExit);

    public void OnPointerDown()
    {
        // A press that began while the buttons were locked stays void, even if it ends after the lock.
        _isPressed = !IsLocked;
        Handle(CallbackType.PointerDown, byDefault: Animation.Shrink);
    }

    public void OnPointerUp()
    {
        if (IsLocked || !_isPressed)
        {
            OnPointerCancel();
            return;
        }

        Handle(CallbackType.PointerUp, byDefault: Animation.Original);
    }

    public void OnPointerClick()
    {
        if (_isPressed)
        {
            Handle(CallbackType.PointerClick);
        }
    }

    public void OnPointerCancel()
    {
        _isPressed = false;
        if (_isShrunk)
        {
            ClickAnimation(Animation.Original);
        }
    }

    protected override void OnCreated() => _originalScale = Node.Scale;

    private void Handle(CallbackType type, Animation byDefault = Animation.None)
    {
        if (IsLocked)
        {
            return;
        }

        var animation = Animation.Default;
        if (_clickActionCallback.TryGetValue(type, out var registered))
        {
            registered.Action();
            animation = registered.Animation;
        }

        ClickAnimation(animation == Animation.Default ? byDefault : animation);
    }

    private void ClickAnimation(Animation animation)
    {
        if (animation is Animation.Shrink or Animation.Original)
        {
            _isShrunk = animation == Animation.Shrink;
            Node.ScaleTo(_originalScale - new Vector2(_isShrunk ? ShrinkBy : 0), FeedbackTime);
        }
    }
}
