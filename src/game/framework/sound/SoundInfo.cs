namespace Riddlebox.Framework;

/// <summary>One entry of a build's sound table.</summary>
public sealed record SoundInfo(string id, SoundType type = SoundType.SoundEffect)
{
    /// <summary>The resource path of the sound.</summary>
    public string audioClip { get; init; } = $"sounds/{id}";

    /// <summary>The sound loops from the start of the game, and whenever its kind is switched on.</summary>
    public bool playAndLoopOnStart { get; init; }

    public float clipVolume { get; init; } = 1;
}
