namespace Riddlebox.Ads;

/// <summary>Drives one copy of the ADG plugin.</summary>
/// <param name="name">What the manager's log lines begin with.</param>
public abstract class AdgManager<T>(IAdgPlugin plugin, AdvertisementData units, AdPosition home, string name)
    : SceneSingleton<T>
    where T : AdgManager<T>
{
    private const float RetryDelay = 10;
    private const float TabletScale = 1.5f;

    /// <summary>The plugin has delivered its first ad, or has been started by a show that came sooner.</summary>
    private bool _isStarted;

    protected IAdgPlugin Plugin => plugin;

    protected virtual bool IsTestMode => false;

    public void SetupADG()
    {
        var (iosId, androidId) = (units.IOS.ADGENE_RECTANGLE, units.ANDROID.ADGENE_RECTANGLE);
        Log.Info($"{name} Setup ADG Rectangle");
        plugin.Settings = new AdgViewSettings(iosId, androidId, home)
        {
            Scale = MaxAdManager.Instance.IsTablet ? TabletScale : 1,
            IsTestMode = IsTestMode,
        };
        Log.Info($"{name} iOSAdgUnitId:{iosId}");
        Log.Info($"{name} AndroidAdgUnitId:{androidId}");
        Log.Info($"{name} Init ADG Rectangle Ready ###");
        plugin.Start();
    }

    public void LoadADGRectangle()
    {
        Report("Show ADG Rectangle Resume");
        plugin.Resume();
        Report("Show ADG Rectangle Load");
        plugin.Load();
    }

    public void ShowADGRectangle(AdPosition type)
    {
        Report($"Show ADG Rectangle Type : {(int)type}");
        Place(type);
        plugin.Settings = plugin.Settings is { } settings ? settings with { IsIosEasyPosition = true } : null;
        if (_isStarted)
        {
            Report("Show ADG Rectangle Pause");
            Report("Show ADG Rectangle");
        }
        else
        {
            Report("Init ADG Rectangle");
            _isStarted = true;
            plugin.Start();
        }

        plugin.Show();
    }

    public void HideADGRectangle() => plugin.Hide();

    protected override void OnCreated() => plugin.MessageSent += OnMessage;

    /// <summary>Moves the view before it shows, for a manager whose view can move.</summary>
    protected virtual void Place(AdPosition position)
    {
    }

    protected void Report(string text) => Log.Info($"{name} : {text}");

    private void OnMessage(AdgMessage message, string text)
    {
        Report($"{message} msg = {text}");
        if (message == AdgMessage.ADGReceiveAd)
        {
            if (!_isStarted)
            {
                plugin.Hide();
                _isStarted = true;
            }

            // An ad that is being looked at must not be rotated away.
            plugin.Pause();
        }
        else if (message is AdgMessage.ADGFailedToReceiveAd or AdgMessage.ADGNeedConnection)
        {
            After(RetryDelay, LoadADGRectangle);
        }
    }
}
