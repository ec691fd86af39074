namespace Riddlebox.Modes.Common;

/// <summary>The screen that closes a stage, with how it was solved.</summary>
public abstract class ResultScreenBase(Mode mode) : ExplainingScreenBase(mode)
{
    public override void OnPointerClickBtnList() => ClickThrough(Mode.List);

    protected override void SetAnswerData() => Explain(CaseSolution.Picture, CaseSolution.Text);
}
