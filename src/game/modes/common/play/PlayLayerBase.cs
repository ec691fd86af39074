namespace Riddlebox.Modes.Common;

/// <summary>A riddle screen that reports each section played, and puts up the build's overlays for it.</summary>
public abstract class PlayLayerBase(Mode mode) : RiddleScreenBase(mode)
{
    public IReadOnlyList<SplitOverlay> Splits { get; init; } = [];

    protected override void EnterSection() => SectionReport.Send(this, Splits, AnalyticsType.Play);
}
