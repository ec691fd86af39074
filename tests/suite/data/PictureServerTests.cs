/*
 * Checks how picture lists and pictures are fetched over HTTP, against loopback servers or the
 * scene's own bundled server. A test first calls GetList, which fills the Table with titles and
 * addresses, then Fetch, which looks a title up there and loads the picture into the shared image.
 * Both helpers run the scene afterwards, since requests, waits and callbacks only progress as it
 * steps. The callbacks note their outcome in one list, and the servers keep the requests they
 * received for checking.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class PictureServerTests : IDisposable
{
    private const string Token = "secret-token";
    private const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><rect width="9" height="9"/></svg>""";

    private readonly ServiceScene _game = new();
    private readonly APIManager _api;
    /// <summary>
    /// Starts as Picture.Empty rather than null, so that an image left alone can be told from one
    /// that was cleared.
    /// </summary>
    private readonly Image _image = new() { Picture = Picture.Empty };
    private readonly List<string> _callbacks = [];

    public PictureServerTests() => _api = _game.Add(new APIManager { PermistionErrorCount = 2, WaiteErrorRetry = 1 });

    public void Dispose()
    {
        // Checked after each test, so a token that reaches the log on any path exercised here
        // fails that test.
        Assert.DoesNotContain(_game.Log.Lines, line => line.Contains(Token));
        _game.Dispose();
    }

    [Fact]
    public void The_token_goes_with_the_list_request_and_not_with_the_picture_request()
    {
        _game.WriteContent("cake.svg", Svg);
        using var files = new LoopbackServer(LoopbackReply.Ok(_game.Scene.Resources.RenderPng("cake")!));
        // The first of two entries with the same title counts, its key FILE is accepted in
        // capitals, and an entry with neither title nor file does no harm.
        var list = $$"""
            [{"title": "cake", "FILE": "{{files.Url}}a", "active": true}, {"title": "cake", "file": "b"}, {"id": 3}]
            """;
        using var server = new LoopbackServer(LoopbackReply.Ok(list));
        var table = new Table(server.Url);

        GetList(table);
        Fetch(table, "cake");

        var request = Assert.Single(server.Requests);
        Assert.Equal(("//apps/file/?app=key", $"Bearer {Token}"), (request.Target, request.Headers["Authorization"]));
        Assert.DoesNotContain("Authorization", Assert.Single(files.Requests).Headers.Keys);
        Assert.Equal((list, new Vector2(30, 20)), (table.Stored, _image.Picture?.Size));
        Assert.Equal(["success"], _callbacks);
    }

    /// <summary>
    /// With PermistionErrorCount at 2, a 500 is asked for three times before the chain ends, while
    /// a 401 or an unreadable body ends it after one request. A null ending means that no closing
    /// warning is expected.
    /// </summary>
    [Theory]
    [InlineData(500, "[]", 3, "failed 3 times in a row, the last time with 500")]
    [InlineData(401, "[]", 1, "was refused (401")]
    [InlineData(200, "<html>", 1, null)]
    [InlineData(200, """[{"id": "x"}]""", 1, null)]
    public void A_failed_list_is_not_stored_and_its_retries_end_in_the_log(
        int status, string body, int attempts, string? ending)
    {
        using var server = new LoopbackServer(LoopbackReply.Error(status, body));
        var table = new Table(server.Url);

        // The second chain is as long as the first: the count of failures starts afresh.
        for (var chain = 1; chain <= 2; chain++)
        {
            GetList(table);
            // For the 500 row this is 3 requests after the first chain and 6 after the second.
            Assert.Equal(chain * attempts, server.Requests.Count);
            Assert.Equal(ending is null ? 0 : chain, _game.Log.Warnings.Count(line => line.Contains(ending ?? "\0")));
        }

        Assert.Null(table.Stored);
    }

    [Theory]
    [InlineData("unlisted", 200, true)]
    [InlineData("cake", 404, true)]
    [InlineData("cake", 200, true)]
    [InlineData("cake", 401, false)]
    public void A_failed_picture_refreshes_the_list_or_clears_the_image(string name, int status, bool isReported)
    {
        // Even with the status 200 this is a failure, since a download is never read as SVG.
        using var files = new LoopbackServer(LoopbackReply.Error(status, Svg));
        using var server = new LoopbackServer(LoopbackReply.Ok($$"""[{"title": "cake", "file": "{{files.Url}}"}]"""));
        var table = new Table(server.Url);
        GetList(table);

        // With callbacks given, a failure leaves the image as it was. A 401 does not even call the
        // error callback.
        Fetch(table, name);
        Assert.Equal(isReported ? ["error"] : [], _callbacks);
        Assert.Same(Picture.Empty, _image.Picture);

        // Without callbacks nobody hears of the failure, so the image is set to null instead.
        _api.StartRoutine(new NetworkFunction(table).GetTexture_Coroutine(name, _image));
        _game.Run(1);
        Assert.Null(_image.Picture);
        // The first list request plus one refresh over both fetches; after a 401 there is no
        // refresh.
        Assert.Equal(isReported ? 2 : 1, server.Requests.Count);
    }

    [Fact]
    public void A_request_carries_its_body_and_a_failure_is_reported_after_the_wait()
    {
        using var server = new LoopbackServer(LoopbackReply.Error(503, "busy"));

        _api.SendRequest(
            new() { Type = RequestType.PUT, Url = server.Url, Json = "\"謎\"", ErrorCallback = _callbacks.Add });
        // The 0.9 and 1.1 seconds lie on either side of the one second set as WaiteErrorRetry.
        _game.Run(0.9f);
        Assert.Empty(_callbacks);
        _game.Run(0.2f);

        Assert.Equal(["busy"], _callbacks);
        Assert.Equal(("PUT", "\"謎\""), (server.Requests[0].Method, server.Requests[0].Body));
    }

    /// <summary>
    /// Titles depend on the folder: a stage picture is listed with .png, a line picture without an
    /// ending. The last name has a space and a number sign, which must be escaped to survive in an
    /// address.
    /// </summary>
    [Theory]
    [InlineData("illust/stage/cake.svg", "cake.png")]
    [InlineData("illust/line/cake.svg", "cake")]
    [InlineData("server/pictures/ケーキ #1.svg", "ケーキ #1.png")]
    public void The_bundled_server_lists_and_renders_its_pictures(string file, string title)
    {
        _game.WriteContent(file, Svg);
        var table = new Table(BundledServer.BaseUrl);

        GetList(table);
        Fetch(table, title);

        Assert.Equal(new Vector2(30, 20), _image.Picture?.Size);
    }

    private void GetList(Table table)
    {
        new NetworkFunction(table).GetFile();
        // Ten seconds of scene time outlast the waits between all three attempts.
        _game.Run(10);
    }

    private void Fetch(Table table, string name)
    {
        _api.StartRoutine(new NetworkFunction(table)
            .GetTexture_Coroutine(name, _image, () => _callbacks.Add("success"), () => _callbacks.Add("error")));
        _game.Run(1);
    }

    private sealed class Table(string url) : IPictureTable
    {
        public string baseUrl => url;

        public string keyID => "key";

        public string bearerToken => Token;

        /// <summary>
        /// Stays null until a list is accepted, which is how a test sees that a refused one was
        /// dropped.
        /// </summary>
        public string? Stored { get; private set; }

        public IReadOnlyDictionary<string, string> ImageUrlDictionary { get; private set; } =
            new Dictionary<string, string>();

        public void TakeImageList(string json, IReadOnlyDictionary<string, string> table) =>
            (Stored, ImageUrlDictionary) = (json, table);
    }
}
