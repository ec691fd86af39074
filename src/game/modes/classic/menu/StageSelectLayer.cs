namespace Riddlebox.Modes.Classic;

public sealed class StageSelectLayer() : ListScreenBase(ClassicMode.Instance)
{
    /// <summary>
    /// The restart dialog asks only about a case left part-way: for a solved one, continuing and starting again would
    /// both begin at its first question.
    /// </summary>
    protected override bool AsksOnlyPartWay => true;

    /// <summary>This mode marks no section as played, so an open stage goes on behind its solved ones.</summary>
    protected override int ResumeSection(int stage) =>
        Game.GetLevelSaveData(stage) is { status: StageStatus.Open, clearLevel: > 0 and var solved }
        && solved < Game.Stages[stage].Section.Count
            ? solved
            : base.ResumeSection(stage);
}
