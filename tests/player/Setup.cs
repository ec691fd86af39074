using System.Text.Json.Nodes;

namespace Riddlebox.Testing;

/// <summary>How the world around a test's game differs from a first launch with the bundled content.</summary>
public sealed record Setup
{
    /// <summary>Changes the build's bundled document before the game gets it.</summary>
    public Action<JsonNode>? EditDocument { get; init; }

    /// <summary>Keys to set in both status records of the bundled document, as the members of a JSON object.</summary>
    public string? Status { get; init; }

    public string? RemoteUrl { get; init; }

    /// <summary>Files that lie in the data folder before the first start, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public IDisk Disk { get; init; } = new UnflushedDisk();

    public int Seed { get; init; } = 1;

    /// <summary>Parts of the texts of errors and warnings that may be logged.</summary>
    public IReadOnlyList<string> Expected { get; init; } = [];
}
