namespace Riddlebox.Modes.Common;

/// <summary>Which opening a top screen shows.</summary>
public enum IsOpening
{
    None,

    /// <summary>A flip-book, each time the top screen is shown.</summary>
    Startup,

    /// <summary>A typed text, at the first start of play.</summary>
    Playtap,
}
