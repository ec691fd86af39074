/*
 * Counts update steps during a touch, from which EtokiPlayLayer tells a tap from a hold.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Measures how long the latest touch has been held.</summary>
public sealed class LongPress : Component
{
    private readonly TouchManager _touch = new();
    private int _steps;

    public float Seconds => (float)_steps / Scene.StepsPerSecond;

    protected override void OnUpdate()
    {
        _touch.update();
        if (_touch.TouchFlag)
        {
            // The count outlasts the touch, so a tap handled on release can still read it.
            _steps = _touch.TouchPhase == TouchPhase.Began ? 0 : _steps + 1;
        }
    }
}
