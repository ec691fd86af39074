namespace Riddlebox.Engine;

/// <summary>Turns real time into whole steps.</summary>
public sealed class StepClock(TimeProvider clock)
{
    /// <summary>After a longer stall the game goes on where it was, and does not race to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Scene.StepsPerSecond);

    private long _lastLook = clock.GetTimestamp();
    private TimeSpan _owed;

    public TimeSpan UntilNextStep => StepLength - _owed - clock.GetElapsedTime(_lastLook);

    /// <summary>The number of steps that have become due since the last call.</summary>
    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        _owed += clock.GetElapsedTime(_lastLook, now);
        _lastLook = now;

        var due = Math.DivRem(_owed.Ticks, StepLength.Ticks, out var rest);
        _owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
