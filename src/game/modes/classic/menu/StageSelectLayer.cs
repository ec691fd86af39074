namespace Riddlebox.Modes.Classic;

public sealed class StageSelectLayer() : ListScreenBase(ClassicMode.Instance)
{
    /// <summary>This mode marks no section as played, so an open stage goes on behind its solved ones.</summary>
    protected override int ResumeSection(int stage) =>
        Game.GetLevelSaveData(stage) is { status: StageStatus.Open, clearLevel: > 0 and var solved }
        && solved < Game.Stages[stage].Section.Count
            ? solved
            : base.ResumeSection(stage);
}
