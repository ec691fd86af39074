/*
 * Tests the trap, a layer that opens after a delay with a rectangle ad in the middle of the
 * screen, and the pacing that decides when traps and interstitials appear. Status texts set the
 * counts, the delay trap_time and the network weights. The usual path is to ask for a trap, let
 * the delay pass, look at the layer and its rectangle, tap Close and check what is left. Buttons
 * stay locked during the delay, so several tests also check that the lock or the banner is
 * restored.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;

namespace Riddlebox.Tests;

public sealed class TrapTests
{
    private const string Rectangle = "RectangleAd";
    private const string Close = "Trap(Clone)/btn_close";

    [Theory]
    [InlineData(TrapAdvertisment.RECTANGLE, 1, "--T--T")]
    [InlineData(TrapAdvertisment.RECTANGLE, 0, "------")]
    [InlineData(TrapAdvertisment.INTERSTITIAL, 1, "-I-I-I")]
    [InlineData(TrapAdvertisment.RECTANGLE_AND_INTERSTITIAL, 1, "-IT-IT")]
    public void Showing_a_screen_paces_traps_and_interstitials(TrapAdvertisment pacing, int trapOn, string expected)
    {
        var status = $""" "trap_on": {trapOn}, "trap_count": 3, "interstitial_count": 2 """;
        using var game = AdGame.Start(status, pacing: pacing);

        var seen = string.Concat(expected.Select(_ =>
        {
            game.WaitForAds().ShowPacedScreen().WaitForAds();
            var (mark, close) = game.Shows(Close) ? ('T', Close) : ('I', "InterstitialAd/btn_close_ad");
            if (!game.Shows(close))
            {
                return '-';
            }

            // What was shown must be closed, or it would still be found on the next screen and be
            // counted twice.
            game.Tap(close);
            return mark;
        }));

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData("trap_admob_ratio", "### ShowRectangle Trap 1st = RectangleManager = Shown")]
    [InlineData("trap_admob_ratio_2", "### ShowRectangle Trap 2nd = RectangleManager = Shown")]
    [InlineData("trap_admob_ratio_3", "### ShowRectangle Trap 3rd = RectangleManager = Shown")]
    [InlineData("trap_adg_ratio", "ADG Trap : Show ADG Rectangle Trap")]
    [InlineData("trap_pangle_ratio", "express OnAdShow,type:1")]
    [InlineData("trap_max_ratio", "### Max === HideBanner")]
    public void A_trap_locks_the_buttons_then_centres_its_rectangle_and_leaves_nothing_behind(
        string weight, string line)
    {
        // A normal rectangle from another weight is shown first, so the later count of one proves
        // that the trap's rectangle took its place.
        var status = $""" "trap_time": 2, "{weight}": 100, "rectangle_on": 1, "admob_ratio_2": 100 """;
        using var game = AdGame.Start(status, AdGame.AllFormats with { UsePangleMode = true });
        game.WaitForAds().Ads.ShowRectangle();

        game.Ads.ShowTrapRectangle();
        // The delay is two seconds: nothing is open at 1.9, yet the buttons are already locked,
        // and the next tenth opens the layer.
        Assert.False(game.Wait(1.9f).Shows<TrapLayer>());
        Assert.True(game.Get<UIManager>().ButtonLock);

        game.Wait(0.1f).WaitForAds();
        Assert.NotEmpty(game.Logged(line));
        Assert.Equal(1, game.CountShown(Rectangle));
        Assert.Equal(Vector2.Zero, game[Rectangle].Centre);
        Assert.True(game.CanTap(Rectangle));
        Assert.False(game.Shows("BannerAd"));

        game.Tap(Close).WaitForAds();
        Assert.False(game.Shows<TrapLayer>());
        Assert.False(game.Shows(Rectangle));
    }

    [Fact]
    public void The_bottom_banner_comes_back_when_a_trap_is_closed()
    {
        const string Status = """ "trap_on": 1, "trap_count": 1, "trap_time": 1 """;
        using var game = AdGame.Start(Status, pacing: TrapAdvertisment.RECTANGLE);
        Assert.True(game.WaitForAds().Shows("BannerAd"));

        game.ShowPacedScreen().Wait(1).WaitForAds();
        Assert.False(game.Shows("BannerAd"));

        Assert.True(game.Tap(Close).WaitForAds().Shows("BannerAd"));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_second_trap_before_the_first_is_closed_is_dropped(float gap)
    {
        using var game = AdGame.Start(""" "trap_time": 1 """);

        game.Ads.ShowTrapRectangle();
        // With a delay of one second, a gap of 0.5 falls before the first trap opens and 1.5 after
        // it.
        game.Wait(gap).Ads.ShowTrapRectangle();
        // One tap on Close has to be enough. A second trap that was only postponed would open in
        // the last two seconds and fail the checks.
        game.Wait(2).Tap(Close).Wait(2);

        Assert.False(game.Shows<TrapLayer>());
        Assert.False(game.Get<UIManager>().ButtonLock);
    }

    [Theory]
    [InlineData("admob_ratio", true)]
    [InlineData("max_ratio", false)]
    public void Closing_can_bring_a_normal_rectangle_back_unless_it_shares_the_view(string weight, bool isBack)
    {
        var ads = AdGame.AllFormats with { TrapHideOnRectangle = true };
        using var game = AdGame.Start($""" "rectangle_on": 1, "{weight}": 100 """, ads).WaitForAds();

        game.Ads.ShowTrapRectangle();
        // No rectangle was shown before the trap, so one seen now was brought up by the closing
        // itself.
        game.Tap(Close).WaitForAds();

        Assert.Equal(isBack, game.Shows(Rectangle));
        Assert.True(game.Shows("AD(Clone)"));
    }

    [Fact]
    public void A_Pangle_banner_outlasts_failed_reloads_until_it_is_disliked()
    {
        var ads = AdGame.AllFormats with { UsePangleMode = true };
        using var game = AdGame.Start(""" "trap_pangle_ratio": 100 """, ads).WaitForAds();
        game.Expect("onExpressAdError: no fill").Expect("mExpressBannerAd == nul");
        // Set only after WaitForAds, when a first banner is already loaded; every later load
        // fails.
        game.Get<PangleStandIn>().LoadError = "no fill";

        Spring().Tap(Close);
        // The second trap still shows a rectangle because the failed reload did not throw the
        // loaded banner away.
        Assert.True(Spring().Shows(Rectangle));

        game.Get<TrapPangleManager>().OnDislikeSelected("dull");
        Assert.False(game.Shows(Rectangle));

        game.Tap(Close);
        Assert.False(Spring().Shows(Rectangle));
        // The line for a missing banner appears once, for the trap after the dislike; the two
        // before it had a banner to show.
        Assert.Single(game.Logged("mExpressBannerAd == nul"));

        Player Spring()
        {
            game.Ads.ShowTrapRectangle();
            return game.WaitForAds();
        }
    }
}
