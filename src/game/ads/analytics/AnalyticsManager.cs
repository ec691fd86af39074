namespace Riddlebox.Ads;

/// <summary>Reports the first launch, and for each section its first start, its first hint and every miss.</summary>
public sealed class AnalyticsManager(IAnalyticsSdk sdk) : SceneSingleton<AnalyticsManager>
{
    private const string FirstOpen = "first_open";
    private const string LevelIndex = "level_index";
    private const int TapsBeforeTestEvent = 30;

    private int _testTaps;

    public void Initialize()
    {
        sdk.StartGameAnalytics();
        if (MarkOnce(FirstOpen, "done"))
        {
            SendCustomLogEvent(FirstOpen);
        }
    }

    /// <param name="id">The section's analytics id. Sections that share one share their once-only events too.</param>
    public void CheckPlaied(long id, AnalyticsType type)
    {
        if (type == AnalyticsType.Play && !MarkOnce($"level_start{id}", "play"))
        {
            return;
        }

        Log.Info($"### Analytics = {id}");
        var name = type switch
        {
            AnalyticsType.Play => "level_start",
            AnalyticsType.Miss => "Miss",
            AnalyticsType.Hint when MarkOnce($"HINT{id}", "hint") => "Hint",
            _ => null,
        };
        if (name is not null)
        {
            SendCustomLogEvent(name, LevelIndex, id);
        }
    }

    /// <summary>Sends an event, with a parameter if both its key and its value are given.</summary>
    public void SendCustomLogEvent(string name, string? key = null, object? value = null) =>
        sdk.SendEvent(name, key is null || value is null ? null : (key, value));

    /// <summary>For a hidden button: after many taps it sends the attribution stage event as a trial.</summary>
    public void TenjinTest()
    {
        Log.Info($"Tenjin Test Count = {++_testTaps}");
        if (_testTaps > TapsBeforeTestEvent)
        {
            Sounds.Click();
            _testTaps = 0;
            Log.Info("### Tenjin Test Ready");
            VqTenjin.I.SendEvent($"{RemoteDataManager.Instance.GetStatus().TenjinStageId}");
            Log.Info("### Tenjin Test Done");
        }
    }

    /// <summary>Stores the mark, and tells whether it is new.</summary>
    private bool MarkOnce(string key, string mark)
    {
        var isNew = !Scene.Preferences.HasKey(key);
        if (isNew)
        {
            Scene.Preferences.SetString(key, mark);
        }

        return isNew;
    }
}
