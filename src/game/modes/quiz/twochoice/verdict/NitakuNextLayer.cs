namespace Riddlebox.Modes.Quiz;

/// <summary>Explains a right answer. The question just solved can be played again from here.</summary>
public sealed class NitakuNextLayer() : AnswerScreenBase(NitakuMode.Instance)
{
    private int _beforeStage;
    private int _beforeSection;

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_again", OnPointerClickBtnAgain);
    }

    protected override bool SetSaveData()
    {
        (_beforeStage, _beforeSection) = (Game.SelectStageNumber, Game.CurrentSection);
        return base.SetSaveData();
    }

    /// <summary>
    /// What the answer step recorded stays: only the selection goes back. The question comes again at once, as after
    /// a miss, without the stage's title.
    /// </summary>
    private void OnPointerClickBtnAgain()
    {
        Sounds.Click();
        (Game.SelectStageNumber, Game.CurrentSection) = (_beforeStage, _beforeSection);
        Game.IsRetry = true;
        Layers.PrepareAndChangeLayer(Mode.Play);
    }
}
