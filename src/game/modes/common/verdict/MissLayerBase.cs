namespace Riddlebox.Modes.Common;

/// <summary>A miss screen that reports the miss, and puts up the build's overlays for the section.</summary>
public abstract class MissLayerBase(Mode mode) : MissScreenBase(mode)
{
    public IReadOnlyList<SplitOverlay> Splits { get; init; } = [];

    public override void Initialize()
    {
        base.Initialize();

        // An episode is no section of the stage, and has no analytics id.
        if (Game.CurrentSection != GameManager.EpisodeSection)
        {
            SectionReport.Send(this, Splits, AnalyticsType.Miss);
        }
    }
}
