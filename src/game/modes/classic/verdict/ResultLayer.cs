namespace Riddlebox.Modes.Classic;

/// <summary>The screen that closes a stage.</summary>
public sealed class ResultLayer() : ExplainingScreenBase(ClassicMode.Instance)
{
    public override void OnPointerClickBtnList() => ClickThrough(Mode.List);

    protected override void SetAnswerData() => Explain(CaseSolution.Picture, CaseSolution.Text);
}
