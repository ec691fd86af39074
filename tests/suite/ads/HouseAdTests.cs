/*
 * Checks the game's own picture ad, both the bundled one and the one fetched from a server, here a
 * loopback server. Fetching takes two requests: the first reply is JSON with a link and a picture
 * address, the second is the picture. SecondLaunch starts the game twice, because the first launch
 * shows no ad, and Settle then waits for both replies. IsRemoved takes a missing AdManager as the
 * sign that the ad is gone.
 */
using Riddlebox.Ads;

namespace Riddlebox.Tests;

public sealed class HouseAdTests
{
    private const string Picture = "AdCanvas/AdImage";
    private const string Link = "https://example.org/other-game";

    private static readonly byte[] Png = Resources.Bundled().RenderPng("server/house-ad")!;

    [Fact]
    public void The_bundled_ad_shows_from_the_second_launch_on_and_can_be_closed()
    {
        using var game = AdGame.Start(ads: new AdSettings { HouseAd = new() });
        Assert.True(IsRemoved(game));

        // The tap finds its button only if the ad is there, so this line also proves that the
        // second launch shows it.
        Settle(game.Restart()).Tap("AdCanvas/btn_close");

        Assert.True(IsRemoved(game));
        Assert.Empty(game.Desktop.OpenedLinks);
    }

    [Fact]
    public void Review_mode_asks_for_no_ad()
    {
        using var server = Serve(Link, LoopbackReply.Ok(Png));
        using var game = Settle(SecondLaunch(server, """ "isReview": 1 """));

        // An ad that was fetched and then dropped would also be removed; the empty request list
        // shows that the server was not asked at all.
        Assert.Empty(server.Requests);
        Assert.True(IsRemoved(game));
    }

    [Theory]
    [InlineData(Link, true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_good_reply_fades_the_picture_in_and_a_tap_opens_only_a_web_link(string link, bool isOpened)
    {
        using var server = Serve(link, LoopbackReply.Ok(Png));
        using var game = Settle(SecondLaunch(server)).Expect("no http or https link");

        Assert.Equal("/api/index?func_id=7&interstitial_registration_id=sample-house", server.Requests[0].Target);
        Assert.Equal(new Vector2(630, 940), game[Picture].Size);
        // The range catches the fade before its end, and one more second must bring it to exactly
        // 1.
        Assert.InRange(game["AdCanvas"].Alpha, 0, 0.9f);
        Assert.Equal(1, game.Wait(1)["AdCanvas"].Alpha);

        game.Tap(Picture);
        // A link that is not opened still closes the ad, as the next check demands in both cases.
        Assert.Equal(isOpened ? [link] : [], game.Desktop.OpenedLinks);
        Assert.True(IsRemoved(game));
    }

    [Theory]
    [InlineData(500, "oops", "AdRequestCompletedCallback: Server error code =[500 InternalServerError]")]
    [InlineData(200, "", "connecting.....")]
    [InlineData(200, "<html>", "AdRequestCompletedCallback: JSON Decode Failed text =[<html>]")]
    [InlineData(200, """{"app_url": 1, "image_url": "x"}""", "AdRequestCompletedCallback app url not found")]
    [InlineData(200, """{"app_url": "x"}""", "AdRequestCompletedCallback image url not found")]
    [InlineData(200, """{"app_url": "x", "image_url": "file:///etc/passwd"}""", "The house ad has no picture")]
    public void A_bad_reply_removes_the_ad(int status, string body, string line)
    {
        // Error serves here for status 200 too, since it takes any status together with a body.
        using var server = new LoopbackServer(LoopbackReply.Error(status, body));
        using var game = Settle(SecondLaunch(server).Expect(line).Expect("JsonUtility#GetData"));

        Assert.Single(game.Logged(line));
        Assert.True(IsRemoved(game));
        // A single request means that the bad reply was rejected before any picture was fetched,
        // also where the image address is a file path.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(404, true)]
    [InlineData(200, false)]
    public void A_picture_that_fails_to_download_or_decode_removes_the_ad(int status, bool isPicture)
    {
        // Each case breaks one thing only: a valid picture under status 404, or status 200 with
        // just the first 20 bytes of the PNG.
        using var server = Serve(Link, LoopbackReply.Error(status) with { Body = isPicture ? Png : Png[..20] });
        using var game = Settle(SecondLaunch(server).Expect("The house ad has no picture"));

        Assert.Equal(2, server.Requests.Count);
        Assert.True(IsRemoved(game));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_after_a_minute()
    {
        using var server = new LoopbackServer(LoopbackReply.Never);
        using var game = SecondLaunch(server).Wait(0.1f);

        // The clock is moved by hand, so the minute passes without real waiting. After 59 seconds
        // the ad must still be there, and one more second reaches the limit.
        game.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.False(IsRemoved(game.Step()));

        game.Expect("AdRequestCompletedCallback: Connection time out!").Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(IsRemoved(game.Step()));
    }

    [Fact]
    public void A_picture_that_never_comes_does_not_cover_the_game()
    {
        using var server = Serve(Link, LoopbackReply.Never);
        using var game = SecondLaunch(server);

        // The second request is the one for the picture, so from here on the ad hangs between its
        // two replies.
        game.WaitUntil(() => server.Requests.Count == 2, patience: 50).Step();

        // The ad may exist while it waits, but it must not be what a touch at this point hits.
        Assert.Null(game.Scene.Root.NodeAt(Vector2.Zero));
    }

    /// <summary>
    /// The first request gets the JSON and later ones the picture. The image address is built from
    /// the request's own Host header, because the server's address is not known when the lambda is
    /// written.
    /// </summary>
    private static LoopbackServer Serve(string link, LoopbackReply picture) => new(request => request.Number == 0
        ? LoopbackReply.Ok($$"""{"app_url": "{{link}}", "image_url": "http://{{request.Headers["Host"]}}/ad.png"}""")
        : picture);

    private static Player SecondLaunch(LoopbackServer server, string status = "")
    {
        var houseAd = new HouseAdSettings { BaseUrl = $"{server.Url}api/index", FuncId = 7, FadeInSpeed = 0 };
        return AdGame.Start(status, AdGame.AllFormats with { HouseAd = houseAd }).Restart();
    }

    /// <summary>Lets the queue send its request, and waits for the reply and then for the picture.</summary>
    private static Player Settle(Player game) => game.Wait(0.1f).WaitForNetwork().WaitForNetwork().Step();

    private static bool IsRemoved(Player game) => game.Scene.Find<AdManager>() is null;
}
