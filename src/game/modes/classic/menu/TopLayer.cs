namespace Riddlebox.Modes.Classic;

public sealed class TopLayer() : TopScreenBase(ClassicMode.Instance)
{
    protected override bool OpeningLeadsIntoPlay => true;

    protected override void OnPointerBtnList()
    {
        // The list leads on to the case file, which should be that of the case in hand.
        Game.SelectStageNumber = Game.LastCompletedStage;
        base.OnPointerBtnList();
    }
}
