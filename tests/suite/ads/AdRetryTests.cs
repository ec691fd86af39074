using Riddlebox.Ads;

namespace Riddlebox.Tests;

public sealed class AdRetryTests
{
    private const string Error = "no fill";

    /// <param name="seconds">The time to the next set-up, or 0 if there is none.</param>
    [Theory]
    [InlineData("admob_ratio", "### Admob Setup Rectangle", 180)]
    [InlineData("admob_ratio_2", "### Admob Setup Rectangle 2nd", 30)]
    [InlineData("admob_ratio_3", "### Admob Setup Rectangle 3rd", 30)]
    [InlineData("admob_ratio", "### Admob Trap Setup Rectangle 1st", 30)]
    [InlineData("admob_ratio_2", "### Admob Trap Setup Rectangle 2nd", 0)]
    [InlineData("admob_ratio_3", "### Admob Trap Setup Rectangle 3rd", 0)]
    public void An_AdMob_manager_sets_up_again_once_per_failure_at_its_own_time(string weight, string line, int seconds)
    {
        // The error is set before the launch, so the very first load already fails.
        using var game = Start(weight, () => new() { AdMob = new AdMobStandIn { LoadError = Error } });

        AssertRepeats(game, line, seconds, linesAtStart: 1);
    }

    [Theory]
    [InlineData(AdgMessage.ADGFailedToReceiveAd, 10)]
    [InlineData(AdgMessage.ADGNeedConnection, 10)]
    [InlineData(AdgMessage.ADGExceedErrorLimit, 0)]
    public void ADG_loads_again_until_the_error_limit(AdgMessage failure, int seconds)
    {
        // The line counted here is logged only when loading again, so there is none to subtract,
        // and after the error limit it must not appear at all.
        var plugin = new AdgStandIn { LoadError = Error, Failure = failure };
        using var game = Start("adg_ratio", () => new() { Adg = plugin });

        AssertRepeats(game, "ADG : Show ADG Rectangle Load", seconds, linesAtStart: 0);
    }

    [Theory]
    [InlineData("MAX === On Interstitial Failed Event / adunitID = sample-interstitial / errorcode = no fill")]
    [InlineData("MAX === On Rewarded Ad Failed Event / adunitID = sample-video / errorcode = no fill")]
    public void A_full_screen_ad_is_loaded_again_every_three_seconds_until_it_comes(string line)
    {
        using var game = Start("max_ratio", () => new() { Max = new MaxStandIn { LoadError = Error } });

        AssertRepeats(game, line, seconds: 3, linesAtStart: 1);

        // The next attempt is at most 3 seconds away and its load takes up to half a second, hence
        // the wait of 3.5.
        game.Get<MaxStandIn>().LoadError = null;
        Assert.True(game.Wait(3.5f).Max.IsRewardedMovieReady());
    }

    [Theory]
    [InlineData("admob_ratio", false)]
    [InlineData("admob_ratio_2", true)]
    public void A_failed_reload_leaves_the_last_ad_showable_except_for_the_first_unit(string weight, bool isShown)
    {
        // The first ad must have loaded before errors begin, since the test is about what a later
        // failure does to it.
        using var game = Start(weight, () => new()).WaitForAds();
        game.Get<AdMobStandIn>().LoadError = Error;

        // Hiding the rectangle is what starts the reload that fails.
        game.Ads.HideRectangle();
        game.WaitForAds().Ads.ShowRectangle();

        Assert.Equal(isShown, game.Shows("RectangleAd"));
    }

    [Fact]
    public void A_success_between_failures_lets_the_first_unit_schedule_another_set_up()
    {
        using var game = Start("admob_ratio", () => new()).WaitForAds();

        // The first failure schedules a set-up and the second adds none; the success allows
        // another, which the fourth load's failure schedules. The closing success lets later loads
        // succeed, so no third one follows.
        foreach (var error in new[] { Error, Error, null, Error, null })
        {
            game.Get<AdMobStandIn>().LoadError = error;
            game.Ads.HideRectangle();
            game.WaitForAds();
        }

        // One set-up at launch and two scheduled ones. Both fall due 180 seconds after their
        // failures, within the wait of 200.
        Assert.Equal(1 + 2, game.Wait(200).Logged("### Admob Setup Rectangle").Count(rest => rest == ""));
    }

    [Fact]
    public void An_ADG_rectangle_shown_before_its_first_ad_is_not_hidden_by_it()
    {
        using var game = Start("adg_ratio", () => new());

        // No wait comes before this, so the ad arrives while the rectangle is already meant to be
        // visible.
        game.Ads.ShowRectangle();

        Assert.True(game.WaitForAds().Shows("RectangleAd"));
        Assert.Single(game.Logged("ADG : Init ADG Rectangle"));
    }

    private static Player Start(string weight, Func<AdSdks> sdks) =>
        AdGame.Start($""" "rectangle_on": 1, "{weight}": 100 """, AdGame.AllFormats with { Sdks = sdks });

    private static void AssertRepeats(Player game, string line, int seconds, int linesAtStart)
    {
        // The timer starts only when the load has failed, a little after the attempt, so at
        // exactly the given time nothing may have been repeated yet. For 30 seconds the checks
        // fall at 30, 30.5 and 60.5. Where no repeat is expected, 200 seconds outlast the longest
        // interval, 180.
        Assert.Equal(0, RepeatsAfter(seconds > 0 ? seconds : 200));
        if (seconds > 0)
        {
            Assert.Equal(1, RepeatsAfter(AdGame.LoadTime));
            Assert.Equal(2, RepeatsAfter(seconds));
        }

        // Only lines that equal the text whole are counted, as the first unit's line is also the
        // beginning of the second's and third's.
        int RepeatsAfter(float wait) => game.Wait(wait).Logged(line).Count(rest => rest == "") - linesAtStart;
    }
}
