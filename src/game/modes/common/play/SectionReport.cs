namespace Riddlebox.Modes.Common;

/// <summary>
/// What a screen does for the section that it shows: it puts up the build's overlays for the section and sends the
/// section's analytics event. Any play or miss screen may take this step.
/// </summary>
public static class SectionReport
{
    public static void Send(LayerBase screen, IEnumerable<SplitOverlay> splits, AnalyticsType type)
    {
        var id = GameManager.Instance.Section.AnalyticsID;
        SplitOverlay.CheckSplit(screen, splits, id);
        AnalyticsManager.Instance.CheckPlaied(id, type);
    }
}
