namespace Riddlebox.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Target">The path and query, exactly as sent.</param>
public sealed record LoopbackRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The request's position among all that the server received, from 0.</summary>
    public int Number { get; init; }
}
