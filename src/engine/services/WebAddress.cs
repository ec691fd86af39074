using System.Diagnostics.CodeAnalysis;

namespace Riddlebox.Engine;

public static class WebAddress
{
    /// <summary>Reads an absolute http or https address, and refuses every other kind.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }
}
