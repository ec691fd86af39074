using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Riddlebox.Data;

/// <summary>
/// Stands in for the document, picture and house-ad servers: it answers requests to <see cref="Host"/> from the
/// content folder and passes all others on to the network. A game that asks for nothing else never opens a socket.
/// </summary>
public sealed class BundledServer(Resources content) : HttpMessageHandler
{
    public const string Host = "content.riddlebox.invalid";

    /// <summary>The server's base address, which is also the picture server's.</summary>
    public const string BaseUrl = $"https://{Host}/";

    public const string HouseAdUrl = $"{BaseUrl}api/index";

    private const string HouseAdPicture = "server/house-ad";
    private const string HouseAdLink = "https://example.org/lantern-lake";

    private static readonly string[] ListedFolders = ["illust/stage", "illust/line", "server/pictures"];

    private readonly Lazy<HttpMessageInvoker> _network = new(() => new(new SocketsHttpHandler()));

    /// <summary>The address of content/documents/<paramref name="name"/>.json.</summary>
    public static string DocumentUrl(string name) => $"{BaseUrl}documents/{name}.json";

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: Host } address)
        {
            return _network.Value.SendAsync(request, cancellationToken);
        }

        // Texts are answered at once, so that the game starts without a wait. Pictures are too slow for that.
        var path = Uri.UnescapeDataString(address.AbsolutePath);
        return Between("/pictures/", path, ".png") is { } picture
            ? Task.Run(() => Reply(content.RenderPng(picture)), cancellationToken)
            : Task.FromResult(Answer(path));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _network.IsValueCreated)
        {
            _network.Value.Dispose();
        }

        base.Dispose(disposing);
    }

    private static string? Between(string start, string text, string end) =>
        text.StartsWith(start, StringComparison.Ordinal) && text.EndsWith(end, StringComparison.Ordinal)
            ? text[start.Length..^end.Length]
            : null;

    private static string PictureUrl(string folderAndName) => $"{BaseUrl}pictures/{folderAndName}.png";

    private static HttpResponseMessage Reply(byte[]? body) =>
        body is null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(body) };

    private static HttpResponseMessage Reply(JsonNode? json) =>
        Reply(json is null ? null : Encoding.UTF8.GetBytes(json.ToJsonString()));

    private HttpResponseMessage Answer(string path) => path switch
    {
        "/api/index" => Reply(new JsonObject { ["app_url"] = HouseAdLink, ["image_url"] = PictureUrl(HouseAdPicture) }),
        "//apps/file/" => Reply(new JsonArray([.. ListedFolders.SelectMany(ListPictures)])),
        _ when Between("/documents/", path, ".json") is { } name => AnswerDocument(name),
        _ => new(HttpStatusCode.NotFound),
    };

    /// <summary>Documents name a picture with or without an extension, so each is listed under both titles.</summary>
    private IEnumerable<JsonNode> ListPictures(string folder) =>
        from name in content.List(folder)
        from title in new[] { $"{name}.png", name }
        select new JsonObject { ["title"] = title, ["file"] = PictureUrl($"{folder}/{Uri.EscapeDataString(name)}") };

    private HttpResponseMessage AnswerDocument(string name)
    {
        try
        {
            return Reply(new DocumentComposer(content.ReadFile).Compose(name));
        }
        catch (JsonException exception)
        {
            Log.Error($"The bundled document \"{name}\" is broken: {exception.Message}");
            return new(HttpStatusCode.InternalServerError);
        }
    }
}
