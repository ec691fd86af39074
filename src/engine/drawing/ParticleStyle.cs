namespace Riddlebox.Engine;

/// <summary>The template of a burst of confetti. Distances are in canvas units, times in seconds.</summary>
public sealed record ParticleStyle(IReadOnlyList<Color> Colors)
{
    public int Count { get; init; } = 80;

    /// <summary>The longest that a piece lives; each lives between half of this and all of it.</summary>
    public float Lifetime { get; init; } = 2.4f;

    /// <summary>The farthest that the burst throws a piece before the air stops it.</summary>
    public float Reach { get; init; } = 480;

    public float Gravity { get; init; } = 260;

    public float Size { get; init; } = 22;
}
