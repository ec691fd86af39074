namespace Riddlebox.Engine;

/// <summary>Turns real time into whole steps.</summary>
public sealed class StepClock(TimeProvider clock)
{
    /// <summary>After a longer stall the game goes on where it was, and does not race to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Scene.StepsPerSecond);

    private long lastLook = clock.GetTimestamp();
    private TimeSpan owed;

    public TimeSpan UntilNextStep => StepLength - owed - clock.GetElapsedTime(lastLook);

    /// <summary>The number of steps that have become due since the last call.</summary>
    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        owed += clock.GetElapsedTime(lastLook, now);
        lastLook = now;

        var due = Math.DivRem(owed.Ticks, StepLength.Ticks, out var rest);
        owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
