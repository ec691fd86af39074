namespace Riddlebox.Modes.Common;

/// <summary>The ways into play.</summary>
public enum PlayEntry
{
    /// <summary>The top screen's start button.</summary>
    Start,

    /// <summary>A stage picked from a list.</summary>
    Pick,

    /// <summary>Onwards from an answer.</summary>
    Next,

    /// <summary>Once more after a miss.</summary>
    Retry,
}
