namespace Riddlebox.Data;

/// <summary>One request for the <see cref="APIManager"/>. Both callbacks take the body of the reply.</summary>
public sealed class RequestData
{
    public RequestType Type { get; init; }

    public required string Url { get; init; }

    public IReadOnlyList<(string Name, string Value)> HeaderInfo { get; init; } = [];

    /// <summary>The body, if there is one.</summary>
    public string? Json { get; init; }

    public Action<string>? SuccessCallback { get; init; }

    public Action<string>? ErrorCallback { get; init; }
}
