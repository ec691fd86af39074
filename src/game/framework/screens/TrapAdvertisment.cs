namespace Riddlebox.Framework;

/// <summary>Which ad counters a screen moves on each time it is shown.</summary>
public enum TrapAdvertisment
{
    NONE,
    RECTANGLE,
    INTERSTITIAL,

    /// <summary>Counts towards an interstitial only when the trap is not due.</summary>
    RECTANGLE_AND_INTERSTITIAL,
}
