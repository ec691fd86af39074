namespace Riddlebox.Ads;

/// <summary>The bridge to the attribution service. Until <see cref="Init"/> it drops whatever it is given.</summary>
public sealed class VqTenjin(ITenjinSdk sdk) : SceneSingleton<VqTenjin>
{
    private const string LaunchKey = "vqcorevqtenjinlaunchdatetime";

    // The launch is stored in the binary date form: UTC ticks, under two bits of which the top one means local time.
    private const long LocalTimeMark = long.MinValue;
    private const long TicksMask = long.MaxValue >> 1;

    private static readonly TimeSpan UpdateWindow = TimeSpan.FromHours(24);

    private string _apiKey = "";
    private bool _isStarted;
    private bool _areUpdatesOn;

    public static VqTenjin I => Instance;

    public void Init(string apiKey, bool updatesOn, int value)
    {
        _apiKey = apiKey;
        _areUpdatesOn = updatesOn;
        _isStarted = true;
        Connect();
        UpdateConversionValue(value);
    }

    public void SendEvent(string name)
    {
        if (_isStarted)
        {
            sdk.SendEvent(_apiKey, name);
        }
    }

    /// <summary>Passes the value on, but only during the first day after the first launch.</summary>
    public void UpdateConversionValue(int value)
    {
        // The first call stores the launch, whether updates are on or not.
        if (_isStarted && TimeSinceLaunch() < UpdateWindow && _areUpdatesOn)
        {
            sdk.UpdateConversionValue(_apiKey, value);
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (!isInBackground)
        {
            Connect();
        }
    }

    private void Connect()
    {
        if (_isStarted)
        {
            sdk.Connect(_apiKey);
        }
    }

    private TimeSpan TimeSinceLaunch()
    {
        var now = Scene.Clock.GetUtcNow().UtcTicks;
        if (long.TryParse(Scene.Preferences.GetString(LaunchKey), out var stored)
            && (stored & TicksMask) <= DateTime.MaxValue.Ticks)
        {
            return TimeSpan.FromTicks(now - (stored & TicksMask));
        }

        Scene.Preferences.SetString(LaunchKey, $"{now | LocalTimeMark}");
        Scene.Preferences.Flush();
        return TimeSpan.Zero;
    }
}
