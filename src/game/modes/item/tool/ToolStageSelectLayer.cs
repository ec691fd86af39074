namespace Riddlebox.Modes.Tools;

/// <summary>The list of cases, which goes by the flags that the answer screen writes for each section.</summary>
public sealed class ToolStageSelectLayer() : ListScreenBase(ToolMode.Instance)
{
    protected override bool OpensFirstStage => true;

    protected override bool OpensAtTop => true;

    protected override StageStatus StatusOf(int stage) => StageRows.FlaggedStatus(stage);

    protected override void UnlockForDebugging(int stage) => Game.SetOpenedStage(stage, 0);

    protected override bool AsksOnlyPartWay => true;
}
