namespace Riddlebox.Ads;

/// <summary>What all AdMob managers share: views of one unit, loaded out of sight and reloaded when hidden.</summary>
public abstract class AdMobManager<T>(IAdMobSdk sdk, AdvertisementData units, AdMobRank rank, bool isTrap)
    : SceneSingleton<T>
    where T : AdMobManager<T>
{
    // AdMob's published units that always answer with a test ad.
    private const string IosTestUnit = "ca-app-pub-3940256099942544/2934735716";
    private const string AndroidTestUnit = "ca-app-pub-3940256099942544/6300978111";

    private readonly List<IAdMobView> _views = [];
    private string _unitId = rank.UnitId(units.ANDROID);

    protected IReadOnlyList<IAdMobView> Views => _views;

    /// <summary>Some view has loaded since the last set-up.</summary>
    protected bool IsLoaded { get; set; }

    /// <summary>Tells the log lines of a trap manager from those of its normal twin.</summary>
    protected string Kind => isTrap ? "Trap " : "";

    protected string Ordinal => rank.Ordinal;

    protected string LogPrefix => $"### Admob {Kind}";

    private bool IsFirstRank => rank == AdMobRank.First;

    private Vector2 Size => IsFirstRank && MaxAdManager.Instance.IsTablet ? AdSizes.TabletRectangle : AdSizes.Rectangle;

    protected override void OnCreated()
    {
        if (!isTrap)
        {
            Log.Info($"Admob Rectangle {(IsFirstRank ? "iOS" : "Ios")} Id {rank.Number}:{rank.UnitId(units.IOS)}");
            Log.Info($"Admob Rectangle Android Id {rank.Number}:{_unitId}");
        }
    }

    /// <summary>Throws away the views that there are, and requests new ones.</summary>
    protected void ReplaceViews(int count)
    {
        IsLoaded = false;
        if (IsFirstRank && AdvertisingManager.Instance.IsAdmobDebugMode)
        {
            _unitId = AndroidTestUnit;
            Log.Info($"Admob {Kind}Rectangle iOS Id Debug : {IosTestUnit}");
            Log.Info($"Admob {Kind}Rectangle Android Id Debug : {AndroidTestUnit}");
        }

        _views.ForEach(view => view.Destroy());
        _views.Clear();
        while (_views.Count < count)
        {
            RequestRectangle();
        }
    }

    protected void HideAndReload(IAdMobView view)
    {
        view.Hide();
        view.Load();
    }

    protected virtual void OnLoaded()
    {
        Log.Info($"{LogPrefix}HandleAdLoaded event received");
        IsLoaded = true;
        _views.ForEach(view => view.Hide());
    }

    protected abstract void OnLoadFailed(string error);

    private void RequestRectangle()
    {
        Log.Info($"{LogPrefix}Request Rectangle");
        var view = sdk.CreateView(_unitId, Size, isTrap ? AdPosition.Centered : AdPosition.BottomCenter);
        view.Loaded += OnLoaded;
        view.LoadFailed += OnLoadFailed;
        view.Opening += () => Log.Info($"{LogPrefix}HandleAdOpened event received");
        view.Closed += () => Log.Info($"{LogPrefix}HandleAdClosed event received");
        view.Load();
        view.Hide();
        _views.Add(view);
    }
}
