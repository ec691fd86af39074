namespace Riddlebox.Modes.Tools;

/// <summary>The list of cases, which goes by the flags that the answer screen writes for each section.</summary>
public sealed class ToolStageSelectLayer() : ListScreenBase(ToolMode.Instance)
{
    protected override bool OpensFirstStage => true;

    protected override bool OpensAtTop => true;

    protected override StageStatus StatusOf(int stage) => StageRows.FlaggedStatus(stage);

    protected override void UnlockForDebugging(int stage) => Game.SetOpenedStage(stage, 0);

    /// <summary>A solved case, or one not begun, would start at its first section either way: there is nothing to ask.</summary>
    protected override bool OffersRestart(int stage) => base.OffersRestart(stage) && ResumeSection(stage) > 0;
}
