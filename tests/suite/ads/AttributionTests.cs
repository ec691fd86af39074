using Riddlebox.Ads;

namespace Riddlebox.Tests;

public sealed class AttributionTests
{
    private const string Tenjin = "[Tenjin stand-in] ";
    /// <summary>
    /// Holds the first launch as the text of a DateTime's binary form, from which the day of
    /// updates is measured.
    /// </summary>
    private const string LaunchKey = "vqcorevqtenjinlaunchdatetime";

    /// <summary>
    /// The rows fit weights of 0.03 for a banner, 0.3 for a rectangle, 2 for an interstitial and 4
    /// for a video. Thus 5 rectangles give 1.5, rounded to 2, and 15 give 4.5, rounded to 4; 32
    /// interstitials give 64, capped at 63. The largest purchase count must reach the cap too, not
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 0, 0, 0, 0)]
    [InlineData(17, 0, 0, 0, 0, 1)]
    [InlineData(0, 5, 0, 0, 0, 2)]
    [InlineData(0, 15, 0, 0, 0, 4)]
    [InlineData(0, 0, 31, 0, 0, 62)]
    [InlineData(0, 0, 32, 0, 0, 63)]
    [InlineData(100, 10, 1, 1, 0, 12)]
    [InlineData(0, 0, 0, 0, int.MaxValue, 63)]
    public void The_conversion_value_weighs_rounds_half_to_even_and_is_capped(
        int banners, int rectangles, int interstitials, int videos, int purchases, int value) =>
        Assert.Equal(value, VqCVCalculator.Calc(new(banners, rectangles, interstitials, videos, purchases)));

    [Fact]
    public void Every_kind_of_ad_is_counted_and_the_counts_survive_a_crash()
    {
        using var game = AdGame.Start(""" "rectangle_on": 1, "admob_ratio": 100 """).WaitForAds();

        game.Ads.ShowRectangle();
        game.Max.ShowInterstitial();
        game.Max.ShowRewardedAd();
        // The counts are read from the preferences after the crash, so they must have been stored
        // by then.
        game.Wait(61).Crash();

        // The banner has been refreshed once; one rectangle was MAX's load, and the other AdMob's show.
        Assert.Equal(
            [2, 2, 1, 1],
            new[] { "banner", "rectangle", "interstitial", "reward" }
                .Select(kind => game.Preferences.GetInt($"vqcorevqcvcalculatordispay{kind}count")));
    }

    /// <summary>
    /// The day's end is exclusive: at 24 hours the value is no longer updated, while its event
    /// still goes out.
    /// </summary>
    [Theory]
    [InlineData(23.9, "conversion value 4", "event cv_value_4")]
    [InlineData(24, "event cv_value_4")]
    public void The_value_is_updated_for_a_day_after_the_first_launch_and_its_event_goes_out_for_ever(
        double hours, params string[] sent)
    {
        using var game = AdGame.Start();
        Assert.Equal(["connect", "conversion value 0"], game.Logged(Tenjin));
        game.Clock.Advance(TimeSpan.FromHours(hours));
        // Waiting first lets the video load and keeps the restart's own lines out of the
        // comparison.
        var before = game.Restart().WaitForAds().Logged(Tenjin).Length;

        game.Max.ShowRewardedAd();

        Assert.Equal(sent, game.Logged(Tenjin)[before..]);
    }

    [Fact]
    public void An_install_that_was_not_counted_from_its_first_launch_reports_no_value()
    {
        // The flag says that the game was opened before, yet no launch time is stored, so the
        // counts cannot cover the first day.
        using var game = AdGame.Start(setup: WithPreferences(""" "FIRST_OPEN_FLAG": 1 """)).WaitForAds();

        game.Max.ShowRewardedAd();
        game.Background();

        // The first connect comes from the start and the second from Background; the video adds
        // nothing.
        Assert.Equal(["connect", "connect"], game.Logged(Tenjin));
        Assert.True(game.Preferences.HasKey(LaunchKey));
    }

    /// <summary>
    /// The first text is no number. The second parses as a long, but its ticks lie beyond
    /// DateTime.MaxValue, so FromBinary rejects it.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void An_unreadable_launch_starts_the_day_again(string stored)
    {
        using var game = AdGame.Start(setup: WithPreferences($""" "{LaunchKey}": "{stored}" """));

        var launch = DateTime.FromBinary(long.Parse(game.Preferences.GetString(LaunchKey)));
        // Checked apart from the time, because ToUniversalTime treats an unspecified kind as local
        // and would hide the difference.
        Assert.Equal(DateTimeKind.Local, launch.Kind);
        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime, launch.ToUniversalTime(), TimeSpan.FromSeconds(2));
        Assert.Contains("conversion value 0", game.Logged(Tenjin));
    }

    [Fact]
    public void Before_the_start_up_only_the_direct_stage_event_is_sent()
    {
        // A server that never answers keeps the restarted game from finishing its start-up.
        using var server = new LoopbackServer(LoopbackReply.Never);
        using var game = AdGame.Start();
        var before = game.Restart(new Setup { RemoteUrl = server.Url }).Logged(Tenjin).Length;

        game.Get<VqTenjin>().SendEvent("13");
        game.Get<TenjinManager>().SendEventTenjin(13);
        game.Background();

        Assert.Equal(["event level_start_13"], game.Logged(Tenjin)[before..]);
    }

    [Fact]
    public void The_services_start_in_order_and_their_keys_stay_out_of_the_log()
    {
        // Both keys share one word, so a single search of the log covers them.
        var ads = AdGame.AllFormats with { MaxSdkKey = "secret-max", TenjinApiKey = "secret-tenjin" };
        using var game = AdGame.Start(""" "max_debug_mode_on": 1 """, ads).WaitForAds();
        game.Get<TenjinManager>().SendEventTenjin(1);

        string[] steps =
        [
            "### Init Tenjin", "### Init Advertising", "[Facebook stand-in] app activated",
            "### Max MediationDebugger was shown", "### MAX === On Sdk Initialized Event",
        ];
        // Filtering the log by the steps and comparing the whole list proves their order and that
        // each was logged just once.
        Assert.Equal(steps, game.Log.Lines.Where(steps.Contains));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void The_hidden_test_button_sends_the_stage_event_at_every_thirty_first_tap()
    {
        using var game = AdGame.Start(""" "tenjin_stage_id": 13 """);

        var sendingTaps = Enumerable.Range(1, 70).Where(_ =>
        {
            var before = game.Logged($"{Tenjin}event 13").Length;
            game.Get<AnalyticsManager>().TenjinTest();
            return game.Logged($"{Tenjin}event 13").Length > before;
        });

        // The query taps as it is enumerated, so ToList runs it exactly once; a second pass would
        // tap 70 more times.
        Assert.Equal([31, 62], sendingTaps.ToList());
    }

    [Fact]
    public void Launch_start_and_hint_are_reported_once_for_good_and_a_miss_every_time()
    {
        using var game = AdGame.Start();

        // The second report of 7 adds only a miss, even after a restart, whereas 8 is new and
        // sends all three of its events.
        Report(7);
        game.Restart();
        Report(7);
        Report(8);

        Assert.Equal(
            [
                "first_open",
                "level_start level_index=7", "Miss level_index=7", "Hint level_index=7",
                "Miss level_index=7",
                "level_start level_index=8", "Miss level_index=8", "Hint level_index=8",
            ],
            game.Logged("[Analytics stand-in] event "));

        // Enum.GetValues goes by the values' numbers, so the expected order of events depends on
        // them.
        void Report(int id) => Array.ForEach(
            Enum.GetValues<AnalyticsType>(), type => game.Get<AnalyticsManager>().CheckPlaied(id, type));
    }

    /// <summary>
    /// Takes the members of a JSON object without its braces, and puts them in the preferences file
    /// that the game finds at launch.
    /// </summary>
    private static Setup WithPreferences(string members) =>
        new() { Files = { [Preferences.FileName] = $"{{{members}}}" } };
}
