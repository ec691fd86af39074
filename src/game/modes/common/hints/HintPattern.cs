namespace Riddlebox.Modes.Common;

/// <summary>What a build's hints are.</summary>
public enum HintPattern
{
    Text,

    /// <summary>A picture.</summary>
    PartiallyHidden,
}
