using Riddlebox.Ads;
using Riddlebox.Framework;

namespace Riddlebox.Tests;

public sealed class FullScreenAdTests
{
    private const string Video = "RewardedAd";

    private int _rewards;

    [Fact]
    public void An_accepted_video_pays_out_once_at_its_end_and_the_next_one_is_loaded()
    {
        using var game = AdGame.Start().WaitForAds();

        game.Ads.ShowReward(() => _rewards++);
        // Accepting does not start the video at once: it is still absent after 0.4 seconds and is
        // only looked for after three more.
        Assert.False(game.Tap("btn_yes").Wait(0.4f).Shows(Video));

        game.Wait(3);
        Assert.Equal((true, true, 0), (game.Shows(Video), game.IsMusicPaused, _rewards));
        Assert.False(game.Max.IsRewardedMovieReady());

        game.WaitForAds();
        Assert.Equal((false, false, 1), (game.Shows(Video), game.IsMusicPaused, _rewards));
        Assert.True(game.Max.IsRewardedMovieReady());
    }

    [Fact]
    public void A_video_that_is_declined_or_closed_early_pays_nothing_but_the_callback_stays()
    {
        using var game = AdGame.Start().WaitForAds();

        game.Ads.ShowReward(() => _rewards++);
        Assert.False(game.Tap("btn_no").Wait(1).Shows(Video));

        // No new callback is given here, so the payment at the end proves that the one from the
        // declined offer was kept.
        game.Max.ShowRewardedAd();
        // The close button has to work even while the game's buttons are locked. If the tap were
        // ignored, the five seconds would play the video out and pay.
        game.Get<UIManager>().ButtonLock = true;
        game.Tap("btn_close_ad").Wait(5);
        Assert.Equal((false, false, 0), (game.Shows(Video), game.IsMusicPaused, _rewards));

        game.Max.ShowRewardedAd();
        game.Wait(5);
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void A_video_that_is_not_ready_does_nothing()
    {
        // Without WaitForAds no video has been loaded yet, which is the state under test.
        using var game = AdGame.Start();
        game.Max.RewardCallback = () => _rewards++;

        game.Max.ShowRewardedAd();
        game.Wait(5);

        Assert.Equal((false, 0), (game.IsMusicPaused, _rewards));
        Assert.Single(game.Logged("Ad not ready"));
    }

    [Theory]
    [InlineData(Video)]
    [InlineData("InterstitialAd")]
    public void An_ad_that_fails_to_display_gives_the_music_back_and_is_loaded_again(string ad)
    {
        using var game = AdGame.Start().WaitForAds();
        Action show = ad == Video ? game.Max.ShowRewardedAd : game.Max.ShowInterstitial;
        game.Max.RewardCallback = () => _rewards++;
        game.Get<MaxStandIn>().FailsToDisplay = true;

        show();
        game.WaitForAds();
        Assert.Equal((false, false, 0), (game.Shows(ad), game.IsMusicPaused, _rewards));

        // Showing succeeds only if the failed ad was replaced by a newly loaded one during the
        // wait above.
        game.Get<MaxStandIn>().FailsToDisplay = false;
        show();
        Assert.Equal((true, true), (game.Shows(ad), game.IsMusicPaused));
    }
}
