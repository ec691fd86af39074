namespace Riddlebox.Engine;

/// <summary>Delivers pinches, and the wheel: as a pinch over what can be zoomed, and otherwise as scrolling.</summary>
internal sealed class PinchRouter(Node root)
{
    private const float ZoomPerNotch = 1.15f;

    /// <summary>
    /// A wheel has no fingers to lift, so its pinch ends after a rest: once the pointer has kept still or stayed off
    /// the picture this long. While it moves over the picture, the player is still looking.
    /// </summary>
    private const int WheelRestSteps = 3 * Scene.StepsPerSecond;

    private IPinchHandler? _pinched;
    private int? _restLeft;

    public void Wheel(Vector2 point, float notches)
    {
        var node = root.NodeAt(point);
        if (node?.GetRunningAbove<IPinchHandler>() is null)
        {
            node?.GetRunningAbove<ScrollView>()?.Wheel(notches);
            return;
        }

        Pinch(point, MathF.Pow(ZoomPerNotch, notches));
        _restLeft = WheelRestSteps;
    }

    /// <summary>Keeps a wheel's zoom while the pointer moves over what it zoomed.</summary>
    public void MoveTo(Vector2 point)
    {
        if (_restLeft is not null
            && _pinched is not null
            && root.NodeAt(point)?.GetRunningAbove<IPinchHandler>() == _pinched)
        {
            _restLeft = WheelRestSteps;
        }
    }

    public void Pinch(Vector2 centre, float factor)
    {
        _restLeft = null;
        _pinched ??= root.NodeAt(centre)?.GetRunningAbove<IPinchHandler>();
        _pinched?.OnPinch(centre, factor);
    }

    public void End()
    {
        var target = _pinched is Component { IsRunning: true } ? _pinched : null;
        (_pinched, _restLeft) = (null, null);
        target?.OnPinchEnd();
    }

    public void Step(bool isPointerHeld)
    {
        if (_pinched is Component { IsRunning: false } || (!isPointerHeld && --_restLeft <= 0))
        {
            End();
        }
    }
}
