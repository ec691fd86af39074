/*
 * Drives the shared NetworkManager against a loopback server and records what its callbacks
 * report. Requests are queued with connect and move on only as update is called, so the tests
 * alternate between waiting for answers and updating. Time comes from the scene's clock, which the
 * tests advance by hand.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class NetworkManagerTests : IDisposable
{
    private readonly ServiceScene _game = new();
    private readonly List<(NetStatusID, string)> _results = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Requests_are_answered_in_order_and_incomplete_ones_are_dropped()
    {
        using var server = new LoopbackServer(
            LoopbackReply.Ok("hello"), LoopbackReply.Ok(""), LoopbackReply.Error(403, "body"));
        // These two are the incomplete ones, the first without parameters and the second without
        // an address. Neither reaches the server or calls back.
        Queue(Request(server.Url) with { pList = [] }, Request(""));
        Queue([.. Enumerable.Range(1, 3).Select(number => Request(server.Url) with { funcId = number })]);

        for (var step = 0; step < 20; step++)
        {
            _game.AwaitAnswers();
            NetworkManager.getInstance().update();
        }

        // A good status with an empty body still counts as CONNECT, and an error reports its
        // status line, not its body.
        Assert.Equal(
            [(NetStatusID.SUCCESS, "hello"), (NetStatusID.CONNECT, ""), (NetStatusID.CONNECT, "403 Forbidden")],
            _results);
        Assert.Equal(
            Enumerable.Range(1, 3).Select(number => $"/?func_id={number}&interstitial_registration_id=house"),
            server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void A_silent_server_holds_the_queue_for_sixty_seconds_of_real_time()
    {
        using var server = new LoopbackServer(LoopbackReply.Never, LoopbackReply.Ok("next"));
        // The clock starts away from zero, so the limit must count from the moment of the request:
        // it runs out at 160 seconds, not at 60.
        _game.Clock.Advance(TimeSpan.FromSeconds(100));
        Queue(Request(server.Url), Request(server.Url));
        Update(times: 2);
        _game.Await(() => server.Requests.Count == 1);

        // At 59.9 seconds nothing may be reported, and the second request must still wait behind
        // the first.
        _game.Clock.Advance(TimeSpan.FromSeconds(59.9));
        Update(times: 5);
        Assert.Empty(_results);

        _game.Clock.Advance(TimeSpan.FromSeconds(0.1));
        Update(times: 3);
        _game.AwaitAnswers();
        Update(times: 1);
        Assert.Equal([(NetStatusID.TIME_OUT, ""), (NetStatusID.SUCCESS, "next")], _results);
    }

    private static void Queue(params List<WWWParam> requests) => requests.ForEach(NetworkManager.getInstance().connect);

    private static void Update(int times)
    {
        for (var step = 0; step < times; step++)
        {
            NetworkManager.getInstance().update();
        }
    }

    /// <summary>
    /// The pair is there because a request with an empty list is dropped. The targets expected
    /// above show that "none" is not sent.
    /// </summary>
    private WWWParam Request(string url) => new()
    {
        baseUrl = url,
        regId = "house",
        pList = [new KeyValue("none", "none")],
        callback = (status, text) => _results.Add((status, text)),
    };
}
