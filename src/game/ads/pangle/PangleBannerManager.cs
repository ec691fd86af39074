namespace Riddlebox.Ads;

/// <summary>Keeps the last express banner that one Pangle placement has delivered.</summary>
/// <param name="name">What the manager's log lines begin with.</param>
public abstract class PangleBannerManager<T>(IPangleSdk sdk, string placementId, string smallPlacementId, string name)
    : SceneSingleton<T>, IPangleListener
    where T : PangleBannerManager<T>
{
    /// <summary>The number by which the log tells a banner from Pangle's other formats.</summary>
    private const int BannerKind = 1;
    private const int SlideMilliseconds = 30_000;

    private IPangleBanner? _loaded;
    private IPangleBanner? _shown;

    /// <summary>Asks for the next banner. A failure is not retried, and leaves the last one in place.</summary>
    public void LoadBannerAd(PangleBannerType type)
    {
        var slot = type == PangleBannerType.Rectangle
            ? new PangleSlot(placementId, AdSizes.Rectangle)
            : new PangleSlot(smallPlacementId, AdSizes.SmallBanner);
        sdk.LoadExpressBanner(slot, OnLoaded, error => Log.Error($"{name} onExpressAdError: {error}"));
    }

    public void ShowBannerAd()
    {
        if (_loaded is null)
        {
            Log.Error("mExpressBannerAd == nul");
            return;
        }

        _shown = _loaded;
        _shown.Show(TimeSpan.FromMilliseconds(SlideMilliseconds), this);
    }

    public void HideBannerAd()
    {
        _shown?.Hide();
        _shown = null;
    }

    public void OnInteraction(PangleInteraction interaction) => Log.Info($"express {interaction},type:{BannerKind}");

    public void OnDislikeSelected(string reason)
    {
        Log.Info($"express dislike OnSelected:{reason}");
        _shown?.Destroy();
        _loaded = _loaded == _shown ? null : _loaded;
        _shown = null;
    }

    public void OnDislikeCancelled() => Log.Info("express dislike OnCancel");

    public void OnDislikeRefused() => Log.Info("express dislike OnRefuse");

    private void OnLoaded(IReadOnlyList<IPangleBanner> banners)
    {
        Log.Info($"{name} OnExpressAdLoad");
        if (banners is [var first, ..])
        {
            _loaded = first;
            Log.Info($"{name} OnExpressAdLoad case {BannerKind}");
        }
    }
}
