namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// The list of cases, which goes by the flags in the preferences; or, with a group count, the list of groups.
/// </summary>
public sealed class EtokiStageSelectLayer() : ListScreenBase(EtokiMode.Instance)
{
    /// <summary>The number of group buttons that the layout has in place of the rows.</summary>
    public int GroupNumber { get; init; }

    protected override string HelpDialogName => nameof(ClassHelpDialog);

    public override void Create()
    {
        base.Create();
        GroupListInitialize();
    }

    public override void Initialize()
    {
        if (Status.IsReview == 0 && Game.GetLevelSaveData(0) is { status: StageStatus.Lock } first)
        {
            first.status = StageStatus.Open;
        }

        base.Initialize();
        Node["ScrollView"].ScrollToTop();
    }

    protected override StageStatus StatusOf(int stage) =>
        Game.IsClearedStage(stage, Game.Stages[stage].Section.Count - 1) ? StageStatus.Clear
        : stage == Game.LastCompletedStage || Game.IsOpendedStage(stage, 0) ? StageStatus.Open
        : StageStatus.Lock;

    protected override void UnlockForDebugging(int stage) => Game.SetOpenedStage(stage, 0);

    private void GroupListInitialize()
    {
        foreach (var group in Enumerable.Range(0, GroupNumber))
        {
            SetPointerClick($"ScrollView/Viewport/Content/GroupList_{group}", () =>
            {
                Log.Info($"{group}");
                Game.SelectGroupNum = group;
                UI.ShowDialog(nameof(StageSelectDialog), UIManager.UsualSlideTime);
            });
        }
    }
}
