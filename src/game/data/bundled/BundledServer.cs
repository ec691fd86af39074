using System.Net;
using System.Text;
using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>
/// Answers requests to <see cref="Host"/> from the content folder and passes all others on to the network. A game
/// that asks for nothing else never opens a socket.
/// </summary>
/// <param name="read">Reads a file by its path within the content folder; null when there is none.</param>
public sealed class BundledServer(Func<string, byte[]?> read) : HttpMessageHandler
{
    public const string Host = "content.riddlebox.invalid";

    /// <summary>The server's base address, which ends with a slash.</summary>
    public const string BaseUrl = $"https://{Host}/";

    private readonly Lazy<HttpMessageInvoker> _network = new(() => new(new SocketsHttpHandler()));

    /// <summary>The address of content/documents/<paramref name="name"/>.json.</summary>
    public static string DocumentUrl(string name) => $"{BaseUrl}documents/{name}.json";

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { Host: Host } address
            ? Task.FromResult(Answer(address.AbsolutePath))
            : _network.Value.SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing && _network.IsValueCreated)
        {
            _network.Value.Dispose();
        }

        base.Dispose(disposing);
    }

    private static HttpResponseMessage Reply(string? text) =>
        text is null ? new(HttpStatusCode.NotFound) : new() { Content = new StringContent(text, Encoding.UTF8) };

    private HttpResponseMessage Answer(string path)
    {
        const string Folder = "/documents/";
        const string Extension = ".json";
        if (!path.StartsWith(Folder, StringComparison.Ordinal) || !path.EndsWith(Extension, StringComparison.Ordinal))
        {
            return Reply(null);
        }

        try
        {
            return Reply(new DocumentComposer(read).Compose(path[Folder.Length..^Extension.Length])?.ToJsonString());
        }
        catch (JsonException exception)
        {
            Log.Error($"The bundled document {path} is broken: {exception.Message}");
            return new(HttpStatusCode.InternalServerError);
        }
    }
}
