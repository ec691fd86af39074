/*
 * Checks how screens replace one another: the timing of the fade, taps during it, work a screen
 * has put off, faults, the header, advertisements and parts that depend on the stage. ChangeLayer
 * runs the timed change under a cover, while JumpTo sets the screen without it, which suits tests
 * that just need to be somewhere. Wait passes game time in seconds, so timing is tested by looking
 * shortly before and shortly after the expected moment.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Ui;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class ScreenChangeTests
{
    [Theory]
    [InlineData(Home, Riddle, 0.3f)]
    [InlineData(Riddle, Home, 1f)]
    public void A_change_takes_three_fade_times_of_the_screen_left_and_swaps_under_the_cover(
        string from, string to, float fade)
    {
        using var game = Start().JumpTo(from);

        // For Home, with a fade time of 0.3, the checks fall at 0.25, 0.35, 0.85 and 0.95 seconds.
        // The screen swaps at 0.3 under a full cover, and the change ends at 0.9. Leaving Riddle,
        // with a fade time of 1, takes 3 seconds.
        game.Screens.ChangeLayer(to);
        Assert.Equal(from, game.Wait(fade - 0.05f).Screen);
        Assert.Equal((to, 1), (game.Wait(0.1f).Screen, game["FadeLayer/bg"].Alpha));
        Assert.Equal((true, 725), (game.Wait((2 * fade) - 0.1f).Screens.IsChanging, game["Header"].Y));
        Assert.False(game.Wait(0.1f).Shows("FadeLayer/bg"));
        // A quarter of a second after the change the header has moved from 725 to 609.
        Assert.Equal((609, from), (game.Wait(0.25f).Scene.Root["Header"].Y, game.Screens.PrevLayerName));
    }

    [Fact]
    public void Every_tap_from_the_first_until_the_end_of_the_change_is_ignored()
    {
        using var game = Start();

        // Taps before it asks, so the first tap starts the change and further ones fall on the
        // same point throughout.
        game.WaitUntil(() => !game.TapAt(Vector2.Zero).Screens.IsChanging, "the end of the change");

        Assert.Equal(1, game.Get<HomeLayer>().Starts);
        Assert.Equal(["prepare", "show"], game.Get<RiddleLayer>().Events);
        // The same point now hits the answer button. Taps let through earlier would have left more
        // "answer" events in the list above.
        Assert.Equal("answer", game.TapAt(Vector2.Zero).Get<RiddleLayer>().Events[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_that_a_screen_has_put_off_happens_once_it_is_left(bool atOnce)
    {
        using var game = Start().JumpTo(Riddle).OpenDialog(nameof(StartDialog)).Wait(1);
        var riddle = game.Get<RiddleLayer>();
        // Both delays are half a second, shorter than the 1 second that RiddleLayer takes to fade.
        // With ChangeLayer they would fall due while it is still on show, so they must be dropped
        // when the change begins, not at the swap.
        riddle.After(0.5f, () => riddle.Events.Add("verdict"));
        riddle.Sequence().Wait(0.5f).Call(() => riddle.Events.Add("title"));
        riddle.AddOverlay(Widgets.Veil("card", Theme.Ink));

        if (atOnce)
        {
            game.JumpTo(Home);
        }
        else
        {
            game.Screens.ChangeLayer(Home);
        }

        game.Wait(4);
        // The one event is from JumpTo. The dialog opened above must be gone too, or btn_start
        // could not be tapped.
        Assert.Equal(["show"], riddle.Events);
        Assert.Equal((false, true), (game.Shows("OverFade"), game.CanTap("btn_start")));
    }

    [Fact]
    public void A_fault_in_a_screen_does_not_leave_the_game_covered()
    {
        using var game = Start().Expect("broken");
        // Thrown from Initialize, in the middle of a change. The fade must still finish, or
        // btn_back would stay out of reach.
        game.Get<RiddleLayer>().OnShow = () => throw new InvalidOperationException("broken");

        game.Tap("btn_start").Tap("btn_back").WaitFor<HomeLayer>();

        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_missing_screen_or_dialog_is_an_error_but_a_missing_button_is_only_noted()
    {
        using var game = Start().Expect("This build has no");

        game.Screens.ChangeLayer("Nowhere");
        game.JumpTo("Nowhere").OpenDialog("Nothing").Overlays.HideDialog("Nothing");

        // Four calls name something that does not exist, and three errors are expected of them.
        // The Home screen must remain usable.
        Assert.Equal((3, true), (game.Log.Errors.Count, game.Wait(1).CanTap("btn_start")));
        // Written for the button that HomeLayer asks for in Create without having it.
        Assert.Contains("対象のUIが見つかりません.:btn_absent", game.Log.Lines);
    }

    [Fact]
    public void Going_back_keeps_the_previous_screen_as_it_is()
    {
        using var game = Start().JumpTo(Riddle).JumpTo(Cases);

        game.Screens.BackLayer();

        // The previous screen stays Riddle and does not become Cases, so after going back both
        // names are the same.
        Assert.Equal((Riddle, Riddle, false), (game.Screen, game.Screens.PrevLayerName, game.Shows<CasesLayer>()));
    }

    [Fact]
    public void The_header_offers_a_way_back_only_where_the_screen_has_one()
    {
        using var game = Start().Tap("btn_start").Tap("btn_list").WaitFor<CasesLayer>().Wait(0.5f);
        // CasesLayer sets no back callback, so btn_back is hidden although RiddleLayer, shown
        // before it, had set one.
        Assert.Equal((false, true), (game.Shows("btn_back"), game.CanTap("btn_config")));

        game.JumpTo(Riddle).Tap("btn_back").WaitFor<HomeLayer>().Wait(0.5f);
        // The back callback of RiddleLayer passes dispHeader: false, so the header's buttons are
        // out of reach on Home.
        Assert.False(game.CanTap("btn_config"));
    }

    [Fact]
    public void The_list_button_counts_towards_an_interstitial_and_never_resets_the_count()
    {
        using var game = Start(World(status: "\"interstitial_count\": 2"), WithAllAds(PlainGame.Build)).Wait(1);
        var shown = new List<bool>();

        for (var visit = 0; visit < 3; visit++)
        {
            // Home may be without its header at this point, and btn_list has to be within reach
            // for each visit.
            game.Overlays.IsHeader = true;
            shown.Add(game.Tap("btn_list").WaitFor<CasesLayer>().Shows("btn_close_ad"));
            (shown[^1] ? game.Tap("btn_close_ad") : game).Wait(1);
        }

        // With interstitial_count at 2 the second visit shows the advertisement. The third shows
        // it again because the count goes on from 2 to 3 and does not start over.
        Assert.Equal([false, true, true], shown);
    }

    [Fact]
    public void The_bottom_ad_changes_with_the_kind_that_a_screen_asks_for()
    {
        var build = WithAllAds(PlainGame.Build) with
        {
            Screens = () =>
            [
                new HomeLayer().In(Widgets.Page()),
                new RiddleLayer { Advertisement = BottomAdvertisement.RECTANGLE }.In(Widgets.Page()),
                new CasesLayer { Advertisement = BottomAdvertisement.NONE }.In(Widgets.Page()),
            ],
        };
        using var game = Start(World(status: "\"rectangle_on\": 1, \"admob_ratio\": 100"), build).Wait(1);

        // Runs when ToList is called. In each tuple JumpTo and the wait come first, so both values
        // belong to the same screen.
        var ads = new[] { Home, Riddle, Cases, Home }.Select(screen =>
            (game.JumpTo(screen).Wait(1).Shows("BannerAd"), game.Shows("RectangleAd")));

        // NONE does not clear the place: on Cases the rectangle from Riddle stays up. The banner
        // returns with Home.
        Assert.Equal([(true, false), (false, true), (false, true), (true, false)], ads.ToList());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Parts_of_a_screen_come_and_go_with_the_stage_reached(int stage, bool isReached)
    {
        using var game = Start();
        // Both parts have the threshold 2. Stage 1 is below it and shows "goes", while stage 2 has
        // reached it and shows "comes".
        game.Get<CasesLayer>().Node.Holding(
            new Node("comes").With(new AddParts(2, appear: true)),
            new Node("goes").With(new AddParts(2, appear: false)));
        // Chosen before the jump, so the stage is known when the screen is shown.
        game.Game.SelectStageNumber = stage;

        game.JumpTo(Cases);

        Assert.Equal((isReached, !isReached), (game.Shows("comes"), game.Shows("goes")));
    }

    private static Build WithAllAds(Build build) =>
        build with { Ads = () => new AdSettings { Units = AdvertisementData.Full } };
}
