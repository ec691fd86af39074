namespace Riddlebox.Ads;

/// <summary>
/// The one place where screens and dialogs ask for ads. It keeps the counters that pace them, and picks the network
/// for each rectangle; the banner, the interstitial and the rewarded video always come from MAX.
/// </summary>
public sealed partial class AdvertisingManager(AdSettings settings) : SceneSingleton<AdvertisingManager>
{
    private const string RewardOffer = "動画を再生すると答えを見ることができます。動画をみますか?";
    private const float BannerDelay = 0.1f;

    /// <summary>The screen has asked for the bottom banner, which a trap puts away only while it is up.</summary>
    private bool _isBannerWanted;

    public bool IsMaxDebugMode { get; set; } = settings.IsMaxDebugMode;

    public bool IsAdmobDebugMode { get; private set; } = settings.IsAdmobDebugMode;

    public bool TrapHideOnRectangle => settings.TrapHideOnRectangle;

    /// <summary>Results shown since one was last put behind a video.</summary>
    public int RewardCount { get; set; }

    /// <summary>Chances for an interstitial since the last one.</summary>
    public int InterstitialCount { get; set; }

    /// <summary>Chances for a trap rectangle since the last one.</summary>
    public int TrapCount { get; set; }

    /// <summary>Questionnaire answers since the questionnaire's last trap rectangle.</summary>
    public int QATrapCount { get; set; }

    private static Status Status => RemoteDataManager.Instance.GetStatus();

    private static MaxAdManager Max => MaxAdManager.Instance;

    public void Initialize()
    {
        RewardCount = InterstitialCount = TrapCount = 0;
        if (IsMaxDebugMode)
        {
            Max.ShowMediationDebugger();
        }
    }

    public void ShowBanner()
    {
        _isBannerWanted = true;
        After(BannerDelay, Max.ShowBanner);
    }

    public void HideBanner()
    {
        _isBannerWanted = false;
        Max.HideBanner();
    }

    public void ShowInterstitial() => Max.ShowInterstitial();

    /// <summary>Offers a video in return for the answer. The callback runs only if it is watched to its end.</summary>
    public void ShowReward(Action callback)
    {
        Max.RewardCallback = callback;
        Prompts.Instance.Ask(RewardOffer, Max.ShowRewardedAdSoon);
    }

    public void AllHide()
    {
        HideBanner();
        HideRectangle();
        HideTrapRectangle();
    }
}
