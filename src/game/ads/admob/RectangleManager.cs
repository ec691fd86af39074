namespace Riddlebox.Ads;

/// <summary>The first AdMob unit at the bottom of a screen. Its shows count towards conversion.</summary>
public sealed class RectangleManager(IAdMobSdk sdk, AdvertisementData units)
    : AdMobManager<RectangleManager>(sdk, units, AdMobRank.First, isTrap: false)
{
    private const float RetryDelay = 180;

    /// <summary>A new set-up is waiting. The views tend to fail together, and one retry does for all of them.</summary>
    private bool _isLoading;

    public void Setup()
    {
        Log.Info("### Admob Setup Rectangle");
        _isLoading = false;
        Log.Info($"### Admob rectangleViewList.Count : {Views.Count}");
        ReplaceViews((int)RectanglePosition.Count);
    }

    public void ShowRectangle(RectanglePosition position)
    {
        if (IsLoaded)
        {
            Log.Info($"### Admob ShowRectangle canvas size : {Scene.CanvasSize}");
            Views[(int)position].Show();
            VqCVController.I.IncrementValueCount(ConversionType.DispayRectangle);
        }
    }

    public void HideRectangleAll()
    {
        foreach (var view in Views)
        {
            HideAndReload(view);
            Log.Info("### Admob HideRectangle = RectangleManager == Reload Rectangle ALL");
        }
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        _isLoading = false;
    }

    protected override void OnLoadFailed(string error)
    {
        Log.Info($"### Admob HandleFailedToReceiveAd event received with message : {error}");
        IsLoaded = false;
        if (!_isLoading)
        {
            _isLoading = true;
            After(RetryDelay, Setup);
        }
    }
}
