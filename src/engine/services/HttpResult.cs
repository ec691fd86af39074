using System.Text;

namespace Riddlebox.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Why no answer came, or the status and its reason from 400 up; otherwise null.</param>
public sealed record HttpResult(int Status, byte[] Body, string? Error)
{
    public bool IsNetworkError => Status == 0;

    public bool IsUnauthorized => Status == 401;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static HttpResult NoAnswer(string error) => new(0, [], error);
}
