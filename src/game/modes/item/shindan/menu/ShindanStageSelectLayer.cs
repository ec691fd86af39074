namespace Riddlebox.Modes.Shindan;

/// <summary>
/// The list of tests. Every test is open, and each starts from its first question with a score of nothing: the score
/// lives in memory, so a test cannot be carried on where it was left.
/// </summary>
public sealed class ShindanStageSelectLayer() : ListScreenBase(ShindanMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ShindanManager.Instance.ShindanScore = 0;
    }

    /// <summary>A finished test is marked; any other is open.</summary>
    protected override StageStatus StatusOf(int stage)
    {
        var record = Game.GetLevelSaveData(stage);
        return record.status = record.status == StageStatus.Clear ? StageStatus.Clear : StageStatus.Open;
    }

    protected override RowFace FaceOf(StageData stage) => new(stage.ShindanId, stage.ShindanName, PictureOf(stage));

    /// <summary>Continuing is for stages whose sections count as played behind the resume point; a test has none.</summary>
    protected override bool WasPlayed(int stage, int section) => Game.GetPlayStageIdAndSectionId(stage, section);

    /// <summary>The test's own picture, or else that of its question at the selection, or else of its first.</summary>
    private static Picture PictureOf(StageData stage)
    {
        var question = stage.ShindanSection.ElementAtOrDefault(GameManager.Instance.CurrentSection)
            ?? stage.ShindanSection.ElementAtOrDefault(0);
        var name = string.IsNullOrEmpty(stage.Illust) ? question?.Illust : stage.Illust;
        return Illustrations.Load(Illustrations.StageFolder, name);
    }
}
