namespace Riddlebox.Modes.Tools;

/// <summary>The list of cases, which goes by the flags that the answer screen writes for each section.</summary>
public sealed class ToolStageSelectLayer() : ListScreenBase(ToolMode.Instance)
{
    protected override bool OpensFirstStage => true;

    protected override bool OpensAtTop => true;

    protected override StageStatus StatusOf(int stage) =>
        Game.IsClearedStage(stage, Game.Stages[stage].Section.Count - 1) ? StageStatus.Clear
        : stage == Game.LastCompletedStage || Game.IsOpendedStage(stage, 0) ? StageStatus.Open
        : StageStatus.Lock;

    protected override void UnlockForDebugging(int stage) => Game.SetOpenedStage(stage, 0);
}
