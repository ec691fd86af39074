/*
 * Tries the engine's dealings with the world beyond the game: HTTP calls go to a loopback server
 * given its replies beforehand, while links and reminders end in the lists kept by Game.Desktop.
 * An HTTP test starts a call through Scene.Http and hands it to Finish, which waits for the
 * answers before it reads the result.
 */
namespace Riddlebox.Tests;

public sealed class OutsideWorldTests : EngineTest
{
    [Fact]
    public void A_request_carries_its_headers_and_body_and_an_error_status_is_still_an_answer()
    {
        // The reply begins with a byte order mark that the text expected below lacks, so decoding
        // has to drop it.
        using var server = new LoopbackServer(LoopbackReply.Error(500, "\uFEFF謎"));

        var result = Finish(Scene.Http.Send(
            HttpMethod.Post, server.Url, [("Authorization", "Bearer x"), ("Content-Type", "text/plain")], [.. "hi"u8]));

        var sent = Assert.Single(server.Requests);
        Assert.Equal(("Bearer x", "text/plain"), (sent.Headers["Authorization"], sent.Headers["Content-Type"]));
        Assert.Equal("hi", sent.Body);
        Assert.Equal((500, "謎", false), (result.Status, result.Text, result.IsNetworkError));
        Assert.NotNull(result.Error);
    }

    /// <summary>
    /// The limit itself is allowed. One byte more turns the answer into a network error with an
    /// empty body, not a shortened one.
    /// </summary>
    [Theory]
    [InlineData(Http.MostBodyBytes, false)]
    [InlineData(Http.MostBodyBytes + 1, true)]
    public void A_download_is_bounded_in_size(int bytes, bool isRefused)
    {
        using var server = new LoopbackServer(LoopbackReply.Ok(new byte[bytes]));

        var result = Finish(Scene.Http.Get(server.Url));

        Assert.Equal((isRefused, isRefused ? 0 : bytes), (result.IsNetworkError, result.Body.Length));
    }

    [Fact]
    public void A_broken_or_abandoned_request_ends_as_a_network_error()
    {
        using var server = new LoopbackServer(LoopbackReply.Broken, LoopbackReply.Never);
        Assert.True(Finish(Scene.Http.Get(server.Url)).IsNetworkError);

        var unanswered = Scene.Http.Get(server.Url);
        // Wait until the server has seen the second request, the broken one being the first, so
        // that Abandon meets a call under way.
        Game.Await(() => server.Requests.Count == 2);
        unanswered.Abandon();

        Assert.True(Finish(unanswered).IsNetworkError);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("--help")]
    [InlineData(null)]
    public void Only_web_addresses_are_opened_or_fetched(string? link)
    {
        Scene.OpenLink(link);

        Assert.Empty(Game.Desktop.OpenedLinks);
        // Counted before the fetch below, so the single warning is the one from OpenLink.
        Assert.Single(Game.Log.Warnings);
        Assert.True(Finish(Scene.Http.Get(link)).IsNetworkError);
    }

    [Fact]
    public void A_web_link_reaches_the_desktop_escaped()
    {
        // The scheme comes out in lower case, the space as %20 and each quote as %22.
        Scene.OpenLink("HTTPS://example.org/a b?q=\"x\"");

        Assert.Equal(["https://example.org/a%20b?q=%22x%22"], Game.Desktop.OpenedLinks);
    }

    [Fact]
    public void A_reminder_shows_once_when_its_real_time_has_come()
    {
        Scene.Reminders.Register(TimeSpan.FromDays(3), "soon", "Hello");
        Scene.Reminders.Register(TimeSpan.FromDays(7), "later", "Hello");

        // Four days lie between the two reminders. The second step would show the due one again if
        // it were not used up.
        Game.Clock.Advance(TimeSpan.FromDays(4));
        Game.Step(2);

        Assert.Equal([("Hello", "soon")], Game.Desktop.Notifications);
    }

    private HttpResult Finish(HttpCall call)
    {
        Game.AwaitAnswers();
        return call.Result;
    }
}
