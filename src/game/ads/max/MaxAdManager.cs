/*
 * Starts the MAX SDK once and keeps its ad formats supplied. Setup waits for Initialized, whose
 * handler prepares the ads and, if asked, lets ATTLmxManager start the other services. The
 * full-screen formats go round a loop: KeepLoaded loads, Show pauses the music and plays, and the
 * closing events resume the music and load again. Banner and rectangle are created once and
 * afterwards only shown, hidden or moved.
 */
namespace Riddlebox.Ads;

/// <summary>Runs the four MAX formats: banner, rectangle, interstitial and rewarded video.</summary>
public sealed class MaxAdManager(IMaxSdk sdk, string sdkKey, Advertisement units) : SceneSingleton<MaxAdManager>
{
    private const float RetryDelay = 3;
    private const float RewardDelay = 0.5f;
    private const float ResumeHideDelay = 0.5f;

    private bool _isSetUp;

    /// <summary>Runs when a rewarded video pays out. It stays until the next caller replaces it.</summary>
    public Action? RewardCallback { get; set; }

    /// <summary>The banner may be shown.</summary>
    public bool ShownBanner { get; private set; }

    public bool IsTablet => sdk.IsTablet;

    /// <summary>
    /// An empty unit id turns the rectangle off. Its view is then never created, so showing and
    /// hiding it check this first.
    /// </summary>
    private bool HasRectangle => units.MAX_RECTANGLE.Length > 0;

    /// <summary>Starts the SDK. Only the first call counts.</summary>
    /// <param name="initAdvertising">Whether the other services are to start once MAX has.</param>
    public void Setup(bool initAdvertising)
    {
        if (_isSetUp)
        {
            return;
        }

        _isSetUp = true;
        // The remote status can only switch debug mode on; a flag that is already set stays set
        // when MaxDebugModeOn is not 1.
        AdvertisingManager.Instance.IsMaxDebugMode |= RemoteDataManager.Instance.GetStatus().MaxDebugModeOn == 1;
        // Subscribed before the SDK starts, so that the event cannot be missed.
        sdk.Initialized += () => OnSdkInitialized(initAdvertising);
        sdk.Initialize(sdkKey);
        ShownBanner = true;
    }

    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();

    public void ShowBanner()
    {
        Log.Info("### Max === ShowBanner");
        // Until Setup has run, a call only logs.
        if (ShownBanner)
        {
            sdk.Banner.Show();
        }
        else
        {
            Log.Info("### Max === ShowBanner Return");
        }
    }

    public void HideBanner()
    {
        Log.Info("### Max === HideBanner");
        sdk.Banner.Hide();
    }

    public void ShowRectangle(bool trap)
    {
        if (HasRectangle)
        {
            // The view is moved before it is shown, so that it does not appear in its former place
            // first. The banner then gives way, as both can stand at the bottom.
            sdk.Rectangle.MoveTo(trap ? AdPosition.Centered : AdPosition.BottomCenter);
            sdk.Rectangle.Show();
            HideBanner();
        }
    }

    /// <summary>
    /// The banner that ShowRectangle hid stays hidden here. ShowBanner brings it back, and each
    /// banner load calls that too.
    /// </summary>
    public void HideRectangle()
    {
        if (HasRectangle)
        {
            sdk.Rectangle.Hide();
        }
    }

    public void ShowInterstitial() => Show(sdk.Interstitial);

    public bool IsRewardedMovieReady() => sdk.Rewarded.IsReady;

    /// <summary>Plays the rewarded video. When none is loaded, nothing happens.</summary>
    public void ShowRewardedAd() => Show(sdk.Rewarded);

    /// <summary>Plays the rewarded video in half a second, so that the tap that asked for it can finish.</summary>
    public void ShowRewardedAdSoon() => After(RewardDelay, ShowRewardedAd);

    protected override void OnBackground(bool isInBackground)
    {
        Log.Info(isInBackground
            ? "### MaxAdManager applicationWillResignActive or onPause"
            : "### MaxAdManager applicationDidBecomeActive or onResume");
        // Before Setup has allowed the banner, a return to the game hides it half a second later.
        if (!isInBackground && !ShownBanner)
        {
            After(ResumeHideDelay, HideBanner);
        }
    }

    private static void Show(IMaxFullScreenAd ad)
    {
        // This check comes before the music is paused: an ad that is not played raises no closing
        // event to resume it.
        if (!ad.IsReady)
        {
            Log.Info("Ad not ready");
            return;
        }

        SoundManager.Instance.Pause(Sounds.Music);
        Log.Info("Showing");
        ad.Show();
    }

    private static void ResumeMusic() => SoundManager.Instance.UnPause(Sounds.Music);

    private void OnSdkInitialized(bool initAdvertising)
    {
        if (AdvertisingManager.Instance.IsMaxDebugMode)
        {
            ShowMediationDebugger();
            Log.Info("### Max MediationDebugger was shown");
        }

        Log.Info("### MAX === On Sdk Initialized Event");
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeRectangle();
        if (initAdvertising)
        {
            ATTLmxManager.Instance.DoInitAdvertising();
        }
    }

    private void InitializeInterstitialAds()
    {
        Log.Info("MAX === Initialize Interstitial Ads");
        KeepLoaded(sdk.Interstitial, units.MAX_INTERSTIAL, "Interstitial", LoadInterstitial);
    }

    private void InitializeRewardedAds()
    {
        Log.Info("MAX === Initialize Rewarded Ads");
        // The reward is paid here and not at Hidden, which does not tell whether the video was
        // watched to its end.
        sdk.Rewarded.RewardReceived += () =>
        {
            ResumeMusic();
            RewardCallback?.Invoke();
            LoadRewardedAd();
        };
        KeepLoaded(sdk.Rewarded, units.MAX_REWARD, "Rewarded Ad", LoadRewardedAd);
    }

    private void LoadInterstitial() => sdk.Interstitial.Load(units.MAX_INTERSTIAL);

    private void LoadRewardedAd() => sdk.Rewarded.Load(units.MAX_REWARD);

    /// <summary>Loads a full-screen ad now, and again whenever it has been used up or has failed.</summary>
    private void KeepLoaded(IMaxFullScreenAd ad, string unitId, string format, Action load)
    {
        ad.Loaded += () => Log.Info($"MAX === On {format} Loaded Event");
        ad.LoadFailed += code =>
        {
            Log.Info($"MAX === On {format} Failed Event / adunitID = {unitId} / errorcode = {code}");
            // Retries have no limit, and the three seconds keep a load that fails at once from
            // being repeated without pause.
            After(RetryDelay, load);
        };
        // A load is good for one showing, so a failed showing and a closed ad both need the music
        // back and a new load.
        ad.DisplayFailed += BackToGame;
        ad.Hidden += BackToGame;
        // The first load comes after the handlers are attached, so that its outcome reaches them.
        load();

        void BackToGame()
        {
            ResumeMusic();
            load();
        }
    }

    private void InitializeBannerAds()
    {
        Log.Info("MAX === Initialize Banner Ads");
        sdk.Banner.Loaded += () =>
        {
            Log.Info("MAX === On Banner Loaded Event");
            ShowBanner();
        };
        // A failure is only logged, because the view loads and refreshes by itself, unlike the
        // full-screen ads.
        sdk.Banner.LoadFailed += code => Log.Info($"MAX === On Banner Failed Event = {code}");
        sdk.Banner.Create(units.MAX_BANNER, AdPosition.BottomCenter, Color.Black);
    }

    private void InitializeRectangle()
    {
        if (!HasRectangle)
        {
            return;
        }

        var (view, unitId) = (sdk.Rectangle, units.MAX_RECTANGLE);
        Log.Info($"### MAX Initialize Rectangle Unit ID = {unitId}");
        view.Loaded += () => Report("Loaded");
        view.LoadFailed += code => Report("Load Failed", $" ID = {code}");
        view.Clicked += () => Report("Clicked");
        view.Collapsed += () => Report("Screen Dismissed");
        view.Expanded += () => Report("Screen Presented");
        view.Create(unitId, AdPosition.BottomCenter);
        Log.Info("### MAX Initialize Rectangle");
        // Hidden straight after creation, so that it stays out of sight until ShowRectangle.
        view.Hide();

        void Report(string name, string detail = "") =>
            Log.Info($"### MAX === Rectangle Ad {name} Event = {unitId}{detail}");
    }
}
