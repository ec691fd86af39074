namespace Riddlebox.Modes.Common;

/// <summary>
/// Tells the attribution service, once per installation, that the section it watches has been reached.
/// </summary>
public static class AttributionEvent
{
    /// <param name="prefix">Stands before the section's id in the event's name.</param>
    /// <param name="alsoSend">Sends the event in a second form as well, as some screens do.</param>
    public static void CheckTenjin(Section section, string prefix = "", Action<int>? alsoSend = null)
    {
        var preferences = Scene.Current.Preferences;
        var key = $"CPE_CLEAR_{section.CpeID}";
        var watched = unchecked((int)RemoteDataManager.Instance.GetStatus().TenjinStageId);
        if (section.CpeID != watched || preferences.GetInt(key) != 0)
        {
            return;
        }

        Log.Info("### Tenjin Not Saved");
        VqTenjin.I.SendEvent($"{prefix}{section.CpeID}");
        alsoSend?.Invoke(section.CpeID);
        preferences.SetInt(key, 1);
        preferences.Flush();
        Log.Info($"### Tenjin Sended = {key}");
    }
}
