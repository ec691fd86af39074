namespace Riddlebox.Modes.Letters;

/// <summary>What a build's hints are.</summary>
public enum HintPattern
{
    Text,

    /// <summary>A picture.</summary>
    PartiallyHidden,
}
