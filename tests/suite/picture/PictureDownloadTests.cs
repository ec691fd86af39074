using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PictureDownloadTests
{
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

        using var game = Settle(Start(server).Begin());

        Assert.Equal((statuses.Length, lists), (files.Requests.Count, server.Requests.Count));
        Assert.Equal(arrives, game["StageImage"].Picture is { IsEmpty: false, Name: null });
        game.Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
    }

    [Fact]
    public void A_downloaded_picture_is_played_in_its_own_pixels_and_its_list_is_kept_for_the_next_launch()
    {
        // This one is wider than high, unlike its frame.
        using var files =
            new LoopbackServer(LoopbackReply.Ok(Resources.Bundled().RenderPng("illust/stage/words-study")!));
        using var server = new LoopbackServer(ListOf(files));
        using var game = Start(server);

        Settle(game.Restart().Begin()).TapPicture(210, 175).WaitFor<EtokiMissLayer>();
        Settle(game.Tap("btn_next").Tap("btn_retry")).TapPicture(210, 185).WaitFor<EtokiClearLayer>();

        Assert.Equal("Bearer token", Assert.Single(server.Requests).Headers["Authorization"]);
    }

    [Fact]
    public void A_refused_list_leaves_the_frame_empty_and_the_way_back_open()
    {
        using var server = new LoopbackServer(LoopbackReply.Error(401));

        using var game = Settle(Start(server).Begin());

        Assert.Null(game["StageImage"].Picture);
        game.Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
    }

    private static LoopbackReply ListOf(LoopbackServer files) =>
        LoopbackReply.Ok($$"""[{"title": "rainy-alibi.png", "file": "{{files.Url}}scene"}]""");

    private static Player Start(LoopbackServer server) => Settle(PictureRig.Brisk.Launch(switches: () => new()
    {
        spriteResourceType = SpriteResourceType.DOWNLOAD,
        baseUrl = server.Url,
        bearerToken = "token",
    }));

    /// <summary>Lets a whole chain of requests and pauses come to its end.</summary>
    private static Player Settle(Player game)
    {
        for (var step = 0; step < 120; step++)
        {
            game.WaitForNetwork();
        }

        return game;
    }
}
