namespace Riddlebox.Modes.Common;

/// <summary>
/// A sign that a picture goes on below its view. It blinks until the player has scrolled a little way, and then goes
/// at the faint end of a blink. Leaving the screen takes it away.
/// </summary>
public sealed class ScrollPrompt : Component
{
    private const float BlinkTime = 1;
    private const float ScrolledEnough = 20;
    private const float FaintEnough = 0.02f;

    private ScrollView? _view;
    private bool _isLeaving;

    public bool IsShown => Node.IsActive;

    /// <summary>Shows the sign if the view's content, as it is now laid out, is taller than the view.</summary>
    public void Show(ScrollView view)
    {
        Stop();
        _view = view;
        if (view.CanDrag)
        {
            (Node.IsActive, Node.Alpha) = (true, 1);
            Node.FadeTo(0, BlinkTime).Eased(Ease.Flash).Looped(Tween.Forever, LoopType.Yoyo);
        }
    }

    protected override void OnUpdate()
    {
        _isLeaving |= _view is { Offset: >= ScrolledEnough };
        if (_isLeaving && Node.Alpha < FaintEnough)
        {
            Stop();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        Node.KillTweens();
        _isLeaving = false;
        Node.IsActive = false;
    }
}
