namespace Riddlebox.Modes.Story;

/// <summary>The four-choice dating mode: a chat and a date with each partner, one question at a time.</summary>
public sealed class DateMode : Mode
{
    private DateMode()
        : base("Date")
    {
    }

    public static DateMode Instance { get; } = new();
}
