/*
 * Checks how RemoteDataManager downloads, accepts and replaces the game's document, from bundled
 * content or from a loopback server that gives its replies in order. Adding the manager to the
 * scene starts the first download, and RetryDownload starts another, so content and replies must
 * be ready before either. An accepted document replaces the last one, while a refused one leaves
 * it in place. Document builds the small valid document that these tests and the sharing tests
 * use.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class RemoteDataManagerTests
{
    [Fact]
    public void A_bundled_document_is_in_before_the_first_step()
    {
        using var game = new ServiceScene(BundledServer.DocumentUrl("main"));
        // The include resolves to documents/cases/cake.json, and the included object takes the
        // place of the whole document.
        game.WriteContent("documents/main.json", """{"$include": "cases/cake"}""");
        game.WriteContent("documents/cases/cake.json", Document("ケーキ"));

        var manager = game.Add(new RemoteDataManager());

        Assert.Equal("ケーキ", manager.GetData()[0].StageName);
        // The hint counts differ so that the two blocks can be told apart: GetStatus reads
        // status_android with 2, GetRemoteData().Status reads status with 1.
        Assert.Equal((2, 1), (manager.GetStatus().HintCount, manager.GetRemoteData().Status.HintCount));
        Assert.Equal(["S3 Download Success", "### データ取得 成功"], game.Log.Lines);
    }

    [Fact]
    public void A_retry_overtakes_a_slow_answer_which_still_counts_when_it_comes()
    {
        var slow = new TaskCompletionSource();
        using var server = new LoopbackServer(
            LoopbackReply.Ok(Document("slow")) with { HeldUntil = slow.Task }, LoopbackReply.Ok(Document("quick")));
        using var game = new ServiceScene(server.Url);
        var manager = game.Add(new RemoteDataManager());
        // The retry must not be sent before the server has the first request, or the held reply
        // could go to the wrong one. Run is no use until the reply is released, as it waits for
        // all HTTP to finish.
        game.Await(() => server.Requests.Count == 1);
        game.Scene.Step();
        Assert.False(manager.IsDone);

        manager.RetryDownload();
        game.Await(() =>
        {
            // Await leaves the scene standing still, so the condition has to step it for the
            // answer to be taken in.
            game.Scene.Step();
            return manager.IsDone;
        });
        Assert.Equal("quick", manager.GetData()[0].StageName);

        slow.SetResult();
        game.Run(0.1f);
        Assert.Equal("slow", manager.GetData()[0].StageName);
    }

    [Theory]
    [InlineData(500, "<h1>Oops</h1>", "HTTP 500")]
    [InlineData(200, "\0\u0001garbage", "HTTP 200")]
    [InlineData(200, """{"status": {}, "data": [{"section": [{}]}]}""", "$.status_android is missing")]
    public void A_refused_answer_is_explained_and_replaces_nothing(int status, string body, string reason)
    {
        var refused = LoopbackReply.Error(status, body);
        // The middle reply is accepted despite its 404, because a valid body counts whatever the
        // status. The last one then shows that a refusal keeps the document already taken.
        using var server = new LoopbackServer(refused, LoopbackReply.Error(404, Document("taken")), refused);
        using var game = new ServiceScene(server.Url);
        var manager = game.Add(new RemoteDataManager());
        game.Run(0.1f);
        Assert.Null(manager.GetStatusOrNull());
        Assert.Contains(reason, Assert.Single(game.Log.Lines));

        for (var retry = 0; retry < 2; retry++)
        {
            manager.RetryDownload();
            game.Run(0.1f);
            Assert.Equal("taken", manager.GetData()[0].StageName);
        }
    }

    [Fact]
    public void A_network_error_is_logged_and_a_retry_recovers()
    {
        using var server = new LoopbackServer(LoopbackReply.Broken, LoopbackReply.Ok(Document("back")));
        using var game = new ServiceScene(server.Url);
        var manager = game.Add(new RemoteDataManager());
        game.Run(0.1f);

        Assert.False(manager.IsDone);
        // Taking the errors also clears them, without which disposing of the scene would fail the
        // test.
        Assert.True(game.TakeErrors() is ["===================", _, "S3 Download Failure"]);
        Assert.Equal("### データ取得 失敗", game.Log.Lines[^1]);

        manager.RetryDownload();
        game.Run(0.1f);
        Assert.True(manager.IsDone);
    }

    /// <summary>
    /// The name is inserted without escaping, so it must not hold quotes or backslashes.
    /// </summary>
    internal static string Document(string stageName) => $$"""
        {
          "status": {"hint_count": 1, "share_link": "https://example.org/other"},
          "status_android": {"hint_count": 2, "share_link": "https://example.org/game"},
          "data": [{"stageName": "{{stageName}}", "section": [{}]}]
        }
        """;
}
