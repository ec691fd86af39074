namespace Riddlebox.Data;

/// <summary>One request for the <see cref="NetworkManager"/>.</summary>
public sealed record WWWParam
{
    public string baseUrl { get; init; } = "";

    /// <summary>A request without parameters is dropped, although they do not go into the address.</summary>
    public IReadOnlyList<KeyValue> pList { get; init; } = [];

    public NetCallback? callback { get; init; }

    public int funcId { get; init; }

    public string regId { get; init; } = "";
}
