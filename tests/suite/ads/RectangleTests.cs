using Riddlebox.Ads;

namespace Riddlebox.Tests;

public sealed class RectangleTests
{
    private const string Rectangle = "RectangleAd";

    /// <param name="picks">For each run of draws from 1 to 100, its first draw and the network's index.</param>
    [Theory]
    [InlineData("1:0 50:1", 50L, 50L, 0L, 0L, 0L, 0L)]
    [InlineData("1:1 50:2", 0L, 50L, 50L, 0L, 0L, 0L)]
    [InlineData("1:0 30:5 51:0", 30L, 0L, 0L, 0L, 0L, 20L)]
    [InlineData("1:0 10:1 20:2 30:3 40:4 50:5 61:0", 10L, 10L, 10L, 10L, 10L, 10L)]
    [InlineData("1:0", 0L, 0L, 0L, 0L, 0L, 0L)]
    [InlineData("1:3", 0L, 0L, 0L, 5_000_000_000L, 0L, 1L)]
    public void A_shared_bound_goes_to_the_later_network_and_unclaimed_draws_to_the_first(
        string picks, params long[] weights)
    {
        // With weights 30 for index 0 and 20 for index 5, draws 1 to 29 give 0. Draw 30 is the
        // shared bound and goes to 5, which keeps it up to 50, and from 51 on nobody has a claim
        // and 0 returns. Bounds are long, as the weight of five thousand million would not fit an
        // int.
        var table = new RectangleWeights(weights);

        var runs = Enumerable.Range(1, 100)
            .Where(draw => draw == 1 || table.Pick(draw) != table.Pick(draw - 1))
            .Select(draw => $"{draw}:{(int)table.Pick(draw)}");

        Assert.Equal(picks, string.Join(' ', runs));
    }

    [Theory]
    [InlineData("admob_ratio", "### Admob ShowRectangle")]
    [InlineData("admob_ratio_2", "### ShowRectangle 2nd = RectangleManager = Shown")]
    [InlineData("admob_ratio_3", "### ShowRectangle 3rd = RectangleManager = Shown")]
    [InlineData("adg_ratio", "ADG : Show ADG Rectangle Type : 0")]
    [InlineData("max_ratio", "### Max === HideBanner")]
    public void The_weighted_network_keeps_one_rectangle_at_the_bottom_until_it_is_hidden(string weight, string line)
    {
        using var game = AdGame.Start($""" "rectangle_on": 1, "{weight}": 100 """).WaitForAds();
        Assert.False(game.Shows(Rectangle));

        game.Ads.ShowRectangle();
        // The repeated call must not stack a second rectangle or show the first again, hence the
        // single log line and the count of one.
        game.Ads.ShowRectangle();
        game.WaitForAds();

        Assert.Single(game.Logged(line));
        Assert.Equal(1, game.CountShown(Rectangle));
        Assert.Equal(new Vector2(0, -507), game[Rectangle].Centre);

        game.Ads.HideRectangle();
        Assert.False(game.WaitForAds().Shows(Rectangle));

        game.Ads.ShowRectangle();
        Assert.True(game.Shows(Rectangle));
    }

    [Fact]
    public void The_banner_stands_in_where_rectangles_are_switched_off()
    {
        using var game = AdGame.Start(""" "admob_ratio": 100 """).WaitForAds();

        // The banner is hidden first, so its return can only come from ShowRectangle. It is not
        // back at once, but after a tenth of a second.
        game.Ads.HideBanner();
        game.Ads.ShowRectangle();
        Assert.False(game.Shows("BannerAd"));

        Assert.True(game.Wait(0.1f).Shows("BannerAd"));
        Assert.False(game.Shows(Rectangle));
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "trap_admob_ratio_2": 1, """, "sample-rectangle-2", "sample-rectangle-2")]
    [InlineData(""" "admob_ratio_3": 1, "admob_testAd_on": 1, """, "sample-rectangle-3", "sample-rectangle-3")]
    [InlineData(""" "admob_ratio": -1, """)]
    public void Only_weighted_units_are_requested_and_a_default_pick_then_shows_nothing(
        string weights, params string[] units)
    {
        using var game = AdGame.Start($""" {weights} "rectangle_on": 1, "pangle_ratio": 1 """).WaitForAds();

        // A weighted unit is expected twice, for a normal or a trap weight alike. A negative
        // weight counts as none and leads to no request.
        Assert.Equal(units, game.Get<AdMobStandIn>().Requests);
        Assert.Empty(game.Get<AdgStandIn>().Requests);
        Assert.Empty(game.Get<PangleStandIn>().Requests);

        game.Ads.ShowRectangle();
        Assert.False(game.Shows(Rectangle));
    }

    [Fact]
    public void The_remote_test_switch_gives_all_views_of_the_first_rank_the_test_unit()
    {
        using var game = AdGame.Start(""" "admob_ratio": 1, "admob_testAd_on": 1 """);

        // All four requests must carry the public AdMob test unit; a single view left on its own
        // unit would break the equality.
        Assert.Equal(Enumerable.Repeat("ca-app-pub-3940256099942544/6300978111", 4), game.Get<AdMobStandIn>().Requests);
    }

    [Theory]
    [InlineData("admob_ratio", 1.8f)]
    [InlineData("admob_ratio_2", 1)]
    [InlineData("adg_ratio", 1.5f)]
    public void Some_networks_grow_on_a_tablet(string weight, float scale)
    {
        var ads = AdGame.AllFormats with { Sdks = () => new() { Max = new MaxStandIn { IsTablet = true } } };
        using var game = AdGame.Start($""" "rectangle_on": 1, "{weight}": 100 """, ads).WaitForAds();

        game.Ads.ShowRectangle();

        // The base width is 336, so a scale of 1.8 gives 604.8.
        Assert.Equal(336 * scale, game[Rectangle].Width, tolerance: 0.1f);
    }

    [Fact]
    public void The_default_settings_show_the_banner_and_offer_a_video_whatever_the_document_asks_for()
    {
        using var game = AdGame.Start(""" "rectangle_on": 1, "admob_ratio": 100 """, new AdSettings());
        // The house ad needs a second launch, so only after a restart does a missing AdManager say
        // anything.
        game.Restart().WaitForNetwork().WaitForAds();

        game.Ads.ShowRectangle();
        game.Ads.ShowInterstitial();

        // The pattern keeps names ending in "Ad", so any other ad node on screen would show up in
        // the list.
        Assert.Equal(["BannerAd"], game.ShownNodes().Select(node => node.Name).Where(name => name is [.., 'A', 'd']));
        Assert.Null(game.Scene.Find<AdManager>());
        Assert.True(game.Max.IsRewardedMovieReady());
    }
}
