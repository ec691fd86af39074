namespace Riddlebox.Modes.Story;

/// <summary>
/// The partner's speech bubble, which swells and settles again, then rests a moment, for as long as its screen shows.
/// </summary>
public static class DateOBubble
{
    private const float SwellTime = 0.2f;

    /// <summary>The bubble starts to settle this long after it starts to swell.</summary>
    private const float SettleAfter = 0.21f;

    /// <summary>The next swell starts this long after the bubble starts to settle.</summary>
    private const float NextAfter = 0.5f;

    /// <summary>Pulses the bubble until the screen is left, which drops the sequence.</summary>
    public static void Pulse(Component screen, Node bubble, float scale)
    {
        bubble.Scale = new(1);
        screen.Sequence()
            .Then(bubble.ScaleTo(scale, SwellTime)).Wait(SettleAfter - SwellTime)
            .Then(bubble.ScaleTo(1, SwellTime)).Wait(NextAfter - SwellTime)
            .Call(() => Pulse(screen, bubble, scale));
    }
}
