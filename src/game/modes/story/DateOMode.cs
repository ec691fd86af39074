namespace Riddlebox.Modes.Story;

/// <summary>The two-choice dating mode: a chat and a date with each partner, one right answer per question.</summary>
public sealed class DateOMode : Mode
{
    private DateOMode()
        : base("DateO")
    {
    }

    public static DateOMode Instance { get; } = new();
}
