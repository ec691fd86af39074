/*
 * Checks how picture riddles get their scene from a server, and what the player meets when that
 * fails. Two loopback servers take part: one gives the list, whose single entry points to the
 * other, which gives the picture file. Start launches the game against the list server, and Settle
 * lets chains of requests and retries run out, so it has to come before request counts or pictures
 * are checked. Failures are seen in the log, in the network dialog and in the number of requests.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PictureDownloadTests
{
    /// <summary>
    /// The name in this warning has to agree with the title that ListOf puts into the list.
    /// </summary>
    private const string Missing = "The picture server did not give the picture \"rainy-alibi.png\".";
    private const string GivenUp = "it is not tried again";
    private static readonly LoopbackReply Png =
        LoopbackReply.Ok(Resources.Bundled().RenderPng("illust/stage/night-train")!);

    /// <summary>Each status answers one fetch of the picture; 0 is a connection that breaks off.</summary>
    [Theory]
    [InlineData(true, 1, 200)]
    [InlineData(true, 2, 500, 200)]
    [InlineData(true, 2, 0, 200)]
    [InlineData(false, 2, 500, 500)]
    [InlineData(false, 1, 401)]
    public void A_failed_picture_is_fetched_once_more_after_a_fresh_list_unless_it_was_refused(
        bool arrives, int lists, params int[] statuses)
    {
        // The replies are used in order, one a request. For 500, 200 the first fetch fails, the
        // list is asked for again and the second fetch succeeds, which makes two files and two
        // lists; a 401 ends it after one of each.
        using var files = new LoopbackServer(
        [
            .. statuses.Select(status => status switch
            {
                200 => Png,
                0 => LoopbackReply.Broken,
                _ => LoopbackReply.Error(status),
            }),
        ]);
        using var server = new LoopbackServer(ListOf(files));

        // Expect permits the warning but does not demand it, since the rows in which the picture
        // arrives log it zero times.
        using var game = Settle(Start(server).Expect(Missing).Begin());

        Assert.Equal((statuses.Length, lists), (files.Requests.Count, server.Requests.Count));
        // A downloaded picture has no name, while a bundled one carries its resource path, so a
        // null name shows that no bundled picture stepped in.
        Assert.Equal(arrives, game["StageImage"].Picture is { IsEmpty: false, Name: null });

        // A riddle without its picture cannot be played, so the player hears of it, and can still go back.
        Assert.Equal(arrives ? 0 : 1, TimesLogged(game, Missing));
        Assert.Equal(!arrives, game.Shows<NetworkDialog>());
        (arrives ? game : game.Tap("NetworkDialog/btn_close")).Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
    }

    [Fact]
    public void Closing_the_notice_of_a_missing_picture_tries_it_again()
    {
        // The first try uses up the 500 and the broken connection; the picture is left for the try
        // that closing the notice starts.
        using var files = new LoopbackServer(LoopbackReply.Error(500), LoopbackReply.Broken, Png);
        using var server = new LoopbackServer(ListOf(files));
        using var game = Settle(Start(server).Expect(Missing).Begin());
        Assert.Equal(2, files.Requests.Count);
        Assert.Equal([nameof(NetworkDialog)], game.Dialogs);

        Settle(game.Tap("NetworkDialog/btn_close"));

        // The third request succeeds, so the warning count stays at the one from the first try.
        Assert.Equal((3, 1), (files.Requests.Count, TimesLogged(game, Missing)));
        Assert.Equal((false, false), (game.Shows<NetworkDialog>(), game["StageImage"].Picture is null));
        game.TapAnswer().WaitFor<EtokiClearLayer>();
    }

    [Fact]
    public void A_downloaded_picture_is_played_in_its_own_pixels_and_its_list_is_kept_for_the_next_launch()
    {
        // This one is wider than high, unlike its frame.
        using var files =
            new LoopbackServer(LoopbackReply.Ok(Resources.Bundled().RenderPng("illust/stage/words-study")!));
        using var server = new LoopbackServer(ListOf(files));
        using var game = Start(server);

        // The two taps lie ten pixels apart, on either side of the answer's edge, so a position
        // scaled to the frame instead of the picture would fail one of them.
        Settle(game.Restart().Begin()).TapPicture(210, 175).WaitFor<EtokiMissLayer>();
        Settle(game.Tap("btn_next").Tap("btn_retry")).TapPicture(210, 185).WaitFor<EtokiClearLayer>();

        // One request in all, though the game was launched twice, shows that the second launch
        // used the stored list.
        Assert.Equal("Bearer token", Assert.Single(server.Requests).Headers["Authorization"]);
    }

    [Fact]
    public void A_refused_list_is_told_of_and_leaves_the_way_back_open()
    {
        using var server = new LoopbackServer(LoopbackReply.Error(401));

        using var game = Settle(Start(server, GivenUp).Expect(Missing).Begin());

        Assert.Null(game["StageImage"].Picture);
        Assert.Contains(game.Log.Warnings, line => line.Contains("failed with 401 Unauthorized; it is not tried"));
        Assert.Equal([nameof(NetworkDialog)], game.Dialogs);

        // The try that closing the notice makes fails as well, and is told of only when the player taps the frame.
        Settle(game.Tap("NetworkDialog/btn_close"));
        // Three list requests are the one at start-up and one for each of the two tries at the
        // picture; the start-up logs its own warning, not the missing picture.
        Assert.Equal((3, 2, false), (server.Requests.Count, TimesLogged(game, Missing), game.Shows<NetworkDialog>()));
        game.TapAt(game["StageImage"].Centre).WaitFor<NetworkDialog>();
        Assert.Equal(nameof(EtokiPlayLayer), game.Screen);
        game.Tap("NetworkDialog/btn_close").Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
    }

    private static LoopbackReply ListOf(LoopbackServer files) =>
        LoopbackReply.Ok($$"""[{"title": "rainy-alibi.png", "file": "{{files.Url}}scene"}]""");

    /// <param name="expected">Warnings that the start-up will log.</param>
    private static Player Start(LoopbackServer server, params string[] expected)
    {
        var game = PictureRig.Brisk.Launch(switches: () => new()
        {
            spriteResourceType = SpriteResourceType.DOWNLOAD,
            baseUrl = server.Url,
            bearerToken = "token",
        });
        // The warnings are registered before Settle lets the requests run to their end.
        foreach (var warning in expected)
        {
            game.Expect(warning);
        }

        return Settle(game);
    }

    /// <summary>
    /// Looks for the text inside warnings, unlike the rig's method of the same name, which compares
    /// whole log lines.
    /// </summary>
    private static int TimesLogged(Player game, string text) => game.Log.Warnings.Count(line => line.Contains(text));

    /// <summary>Lets a whole chain of requests and pauses come to its end.</summary>
    private static Player Settle(Player game)
    {
        // The end of one request can start a pause or another request, so a single wait could
        // return in the middle of a chain.
        for (var step = 0; step < 120; step++)
        {
            game.WaitForNetwork();
        }

        return game;
    }
}
