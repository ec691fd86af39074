namespace Riddlebox.Modes.Common;

/// <summary>The screen after a wrong answer.</summary>
public abstract class MissScreenBase(Mode mode) : ModeScreenBase(mode)
{
    /// <summary>There is no second try: the answer is shown, and the section counts as solved.</summary>
    public virtual bool NextNextLayer { get; init; }

    public override void Create() => SetPointerClick("btn_next", OnPointerClickBtnNext);

    public override void Initialize()
    {
        base.Initialize();
        Verdict.RecordMiss();
    }

    private void OnPointerClickBtnNext() => ClickThrough(NextNextLayer ? Mode.Next : Mode.Retry);
}
