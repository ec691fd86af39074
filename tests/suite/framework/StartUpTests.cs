/*
 * Checks a launch up to the moment the document is in, and what happens when it comes late,
 * damaged or not at all. A LoopbackServer stands in for the remote side, gives its replies in the
 * order of the requests, and can hold one until a TaskCompletionSource is completed. Game time
 * passes through Wait, but requests run in real time. AwaitRequests and WaitForNetwork therefore
 * bring the two together before a test measures anything.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Parts of the messages that failed downloads may write to the log, shared by the two tests
    /// with failing servers.
    /// </summary>
    private static readonly string[] DownloadProblems =
        ["was refused", "=====", "S3 Download Failure", "Error while", "is not tried again"];

    [Fact]
    public void Only_the_first_launch_opens_the_first_section_and_grants_the_free_hints()
    {
        using var game = Start();
        Assert.Equal((Home, true, true), (game.Screen, game.Game.LoadDone, game.Game.IsFirstOpen));
        Assert.Equal((true, 2), (game.Game.IsOpendedStage(0, 0), game.Game.GetBadgeCount()));
        Assert.Equal("OLLLL", game.StageLetters);

        // Spends the free hints, so that a second grant at the next launch would show as 2 instead
        // of 0.
        game.Game.SetBadgeCount(0);
        game.Restart();
        Assert.Equal((false, 0), (game.Game.IsFirstOpen, game.Game.GetBadgeCount()));
    }

    [Fact]
    public void A_slow_document_is_taken_at_the_next_check_and_the_splash_screen_stays_two_seconds_more()
    {
        var slow = new TaskCompletionSource();
        using var server = new LoopbackServer(LoopbackReply.Ok(Document(5)) with { HeldUntil = slow.Task });
        // The splash screen goes first in the list and leads on to Home. The plain screens follow
        // it.
        var splash = PlainGame.Build with
        {
            Screens = () =>
                [new SplashLayer { SendLayerName = Home }.In(Ui.GeneralLayouts.Splash()), .. PlainGame.Build.Screens()],
        };
        using var game = Start(new Setup { RemoteUrl = server.Url }, splash).Wait(3.5f);

        slow.SetResult();
        // The answer has arrived but is not looked at until the next check. That falls between 3.9
        // and 4.1 seconds after the start.
        Assert.False(game.WaitForNetwork().Wait(0.4f).Game.LoadDone);
        Assert.True(game.Wait(0.2f).Game.LoadDone);
        // Counted from that check: nothing has moved after about 1.8 seconds, and the change is
        // under way after 2.
        Assert.False(game.Wait(1.8f).Screens.IsChanging);
        Assert.True(game.Wait(0.2f).Screens.IsChanging);

        game.Wait(10);
        Assert.Equal((Home, true), (game.Screen, game.Overlays.IsHeader));
        Assert.Empty(game.Dialogs);
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("hang-up")]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("no stages")]
    public void A_failing_server_is_offered_again_until_it_recovers_and_no_progress_is_lost(string failure)
    {
        var bad = BadReply(failure);
        // Three bad replies serve the abandoned run, the next launch and the first retry. The
        // fourth request succeeds.
        using var server = new LoopbackServer(bad, bad, bad, LoopbackReply.Ok(Document(5)));
        // Two finished stages, a place inside the third, one cleared section and an open hint:
        // enough to show a partial loss.
        using var game = Start().FinishStages(2).StorePlace(2, 1);
        game.Game.AddClearCount(2, 0);
        game.Game.GetLevelSaveData(2).OpenHint(1);
        var saved = game.Background().SaveText;

        // The first run is given up before the document is in.
        game.Restart(new Setup { RemoteUrl = server.Url, Expected = DownloadProblems });
        AwaitRequests(server, 1);
        // This run quits without ever having a document. Its quit must not replace the save file
        // with empty records.
        Assert.Equal(saved, game.Wait(1).Restart().SaveText);

        AwaitRequests(server, 2);
        // The dialog appears between 9.9 and 10.2 seconds after the launch, even when the server
        // has refused long before.
        Assert.Empty(game.Wait(9.9f).Dialogs);
        Assert.Equal([nameof(OffLineDialog)], game.Wait(0.3f).Dialogs);
        Assert.Equal(0, game["OverFade"].Alpha);
        // These three are replies that arrived but were of no use, and get the text about a
        // refusal. Silence and a broken connection get the other text.
        var isRefused = failure is "500" or "garbage" or "no stages";
        Assert.Equal((isRefused, !isRefused), (game.Shows("text_refused"), game.Shows("text_missing")));

        game.Tap("btn_close");
        AwaitRequests(server, 3);
        // After a retry the wait is about 11 seconds, one more than at the launch.
        Assert.Empty(game.Wait(10.9f).Dialogs);
        Assert.Equal([nameof(OffLineDialog)], game.Wait(0.3f).Dialogs);

        game.Tap("btn_close");
        AwaitRequests(server, 4);
        game.WaitUntil(() => game.Game.LoadDone);
        Assert.Equal(("CCOLL", (2, 1)), (game.StageLetters, game.StoredPlace));
        // Saving after the recovery must give the same text as before the trouble, character for
        // character.
        Assert.Equal(saved, game.Background().SaveText);
        game.Tap("btn_start").WaitFor<RiddleLayer>();
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("hang-up")]
    [InlineData("500")]
    [InlineData("garbage")]
    public void A_failing_picture_server_holds_nothing_up_and_only_a_good_list_is_kept_for_later_starts(string failure)
    {
        const string Token = "secret-token";
        // The good list names one title twice, to show which entry is taken.
        using var server = new LoopbackServer(
            BadReply(failure),
            LoopbackReply.Ok("""[{"Title": "a", "File": "first"}, {"Title": "a", "File": "second"}]"""));
        using var game = Start(World() with { Expected = DownloadProblems }, PlainGame.Build with
        {
            Etoki = () =>
                new() { spriteResourceType = SpriteResourceType.DOWNLOAD, baseUrl = server.Url, bearerToken = Token },
        });
        AwaitRequests(server, 1);
        (failure == "silence" ? game : game.WaitForNetwork()).Tap("btn_start").WaitFor<RiddleLayer>();
        // The bad reply must not be stored, or the next launch would use it instead of asking
        // again.
        Assert.Equal("", game.Game.GetDownloadImageJsonData());

        // The restart makes the second request and gets the good list. The crash then forces a
        // launch that must find this list stored, so the number of requests stays at 2.
        game.Restart().WaitForNetwork().Crash().WaitForNetwork();

        // Of two entries with the same title, the first is used.
        Assert.Equal(("first", 2), (game.Get<EtokiManager>().ImageUrlDictionary["a"], server.Requests.Count));
        Assert.Equal($"Bearer {Token}", server.Requests[0].Headers["Authorization"]);
        // The token must reach the server in the header, but must not appear in the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Token));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void An_answer_that_comes_after_play_has_begun_changes_nothing(int lateStages)
    {
        var late = new TaskCompletionSource();
        // The held reply has 1 or 8 stages and the second has 5, so a late takeover would change
        // the number of letters.
        using var server = new LoopbackServer(
            LoopbackReply.Ok(Document(lateStages)) with { HeldUntil = late.Task }, LoopbackReply.Ok(Document(5)));
        using var game = Start(new Setup { RemoteUrl = server.Url });
        AwaitRequests(server, 1);
        // Closing the dialog sends the second request while the first is still open.
        game.Tap("OffLineDialog/btn_close");
        AwaitRequests(server, 2);

        // The first request stays open, so the network never falls idle: give the second one real time instead.
        while (!game.Step().Game.LoadDone)
        {
            Assert.False(game.Shows<OffLineDialog>());
            Thread.Sleep(30);
        }

        game.FinishStages(3);

        // Released after three stages are finished, when a new document could disturb both the
        // records and the current stage.
        late.SetResult();
        game.WaitForNetwork().Wait(2);

        Assert.Equal(("CCCOL", "Case 4"), (game.StageLetters, game.Game.Stage.StageName));
    }

    [Fact]
    public void A_tap_that_waits_for_the_document_says_that_the_cases_are_on_their_way_until_they_are_in()
    {
        var held = new TaskCompletionSource();
        // The picture build needs its own document, so it is composed from the bundled resources
        // instead of being generated.
        var document = new DocumentComposer(Resources.Bundled().ReadFile).Compose(Builds.Picture.Name)!;
        using var server = new LoopbackServer(LoopbackReply.Ok(document.ToJsonString()) with { HeldUntil = held.Task });
        using var game = Player.Start(Builds.Picture, new Setup { RemoteUrl = server.Url });
        AwaitRequests(server, 1);
        // Waiting alone brings up no message. It takes a tap that needs the document.
        Assert.False(game.Wait(1).Shows("fetching"));

        game.Tap("btn_list");
        Assert.True(game.Shows("fetching"));
        // A second tap on another button must keep the message up, and must leave both buttons
        // tappable and the screen unchanged.
        game.Tap("btn_start").Wait(3);
        Assert.True(game.Shows("fetching") && game.CanTap("btn_start") && game.CanTap("btn_list"));
        Assert.Equal((nameof(EtokiTopLayer), false), (game.Screen, game.Game.LoadDone));

        held.SetResult();
        game.WaitForNetwork().WaitUntil(() => game.Game.LoadDone);
        // The message goes once the document is in, and the list then opens on a fresh tap.
        Assert.False(game.Wait(0.1f).Shows("fetching"));
        game.Tap("btn_list").WaitFor<EtokiStageSelectLayer>();
    }

    [Fact]
    public void Buttons_that_need_the_document_do_nothing_before_it_is_in()
    {
        using var server = new LoopbackServer(LoopbackReply.Never);
        using var game = Start(new Setup { RemoteUrl = server.Url });
        // Shows the header by hand, since the buttons tapped below have to be within reach before
        // the document is in.
        game.Overlays.IsHeader = true;

        game.Tap("btn_list").Tap("btn_config").Tap("btn_review").Tap("btn_share").Wait(1.5f);

        Assert.Equal((Home, false), (game.Screen, game.Shows("ShareSheet")));
        Assert.Empty(game.Desktop.OpenedLinks);
    }

    [Fact]
    public void A_screen_shown_without_a_connection_says_so_until_there_is_one()
    {
        using var game = Start().Wait(1);
        game.Desktop.IsOnline = false;
        // Losing the connection on a screen already shown brings up nothing. The next screen shown
        // does it.
        Assert.Empty(game.Wait(1).Dialogs);

        Assert.Equal([nameof(NetworkDialog)], game.Tap("btn_start").WaitFor<RiddleLayer>().Dialogs);
        // Closing the dialog while still offline brings it back within 0.2 seconds.
        Assert.Equal([nameof(NetworkDialog)], game.Tap("btn_close").Wait(0.2f).Dialogs);

        game.Desktop.IsOnline = true;
        game.Tap("btn_close").Tap("btn_answer");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Silence never completes, so WaitForNetwork cannot be used with it. The last case is a
    /// well-formed document whose "data" is empty.
    /// </summary>
    private static LoopbackReply BadReply(string failure) => failure switch
    {
        "silence" => LoopbackReply.Never,
        "hang-up" => LoopbackReply.Broken,
        "500" => LoopbackReply.Error(500, "<h1>Oops</h1>"),
        "garbage" => LoopbackReply.Ok([0xff, 0, 0x7b, 0x80]),
        _ => LoopbackReply.Ok(Document(0)),
    };

    /// <summary>
    /// Waits in real time without advancing the game, for 30 seconds at most. The count must match
    /// exactly, so a request too many fails as well, unless the wait saw the right number first.
    /// </summary>
    private static void AwaitRequests(LoopbackServer server, int count) =>
        Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == count, TimeSpan.FromSeconds(30)));
}
