using Microsoft.Extensions.Logging;

namespace Riddlebox.Engine;

/// <summary>Everything that a scene takes from the world outside. The program and the tests each supply one.</summary>
public sealed record Host
{
    public required ILogger Logger { get; init; }

    public required DataFolder Files { get; init; }

    public required Resources Resources { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required IDesktop Desktop { get; init; }

    /// <summary>Real time, which also passes while the scene is not stepped.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Where sounds are mixed for a device to fetch; without one the scene plays silently.</summary>
    public Mixer? Mixer { get; init; }
}
