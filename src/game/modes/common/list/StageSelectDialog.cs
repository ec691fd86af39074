/*
 * Lists the stages whose group equals Game.SelectGroupNum, which the list screen sets before
 * showing this dialog, and starts a picked one at its first section.
 */
namespace Riddlebox.Modes.Common;

/// <summary>The stages of the group that was picked on the list. A pick is played in the list's mode.</summary>
public sealed class StageSelectDialog(Mode mode) : DialogBase
{
    private StageRows Rows => Node["ScrollView"].Get<StageRows>();

    public override void Create()
    {
        Rows.Picked += OnPointerClickBtnListItem;
        SetPointerClick("btn_close", () =>
        {
            Sounds.Click();
            Hide();
        });
    }

    public override void Initialize()
    {
        InitializeStageList();
        Game.StageMissCount = 0;
    }

    private void InitializeStageList()
    {
        // Indexed before the filter, so each index stays a position in Game.Stages, as Select
        // needs: stages 5 and 6 give 5 and 6, not 0 and 1.
        var stages = Game.Stages.Index().Where(stage => stage.Item.Group == Game.SelectGroupNum);
        Rows.Show(stages.Select(stage => stage.Index), StageRows.SavedStatus);
        // Show scrolls up only when the stages differ, not when the same group is reopened.
        Rows.Node.ScrollToTop();
    }

    private void OnPointerClickBtnListItem(int stage)
    {
        Sounds.Click();
        if (StageRows.SavedStatus(stage) != StageStatus.Lock)
        {
            Hide();
            Game.Select(stage, 0);
            mode.EnterPlay(PlayEntry.Pick, pause: UIManager.BackdropFadeTime + LayerManager.LeadIn);
        }
        else if (Game.isDebugMode)
        {
            // This tap only unlocks; playing takes another.
            Game.GetLevelSaveData(stage).status = StageStatus.Open;
            Layers.SetLayer(mode.List);
        }
    }
}
