namespace Riddlebox.Modes.Common;

/// <summary>What the tray does with a slot whose item has no picture.</summary>
public enum EmptySlots
{
    /// <summary>Only slots with an item show, and the tray closes up around them.</summary>
    Hidden,

    /// <summary>Every slot that the section has an entry for shows, as an empty well if need be.</summary>
    Shown,
}
