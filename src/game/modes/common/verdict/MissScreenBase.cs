namespace Riddlebox.Modes.Common;

/// <summary>The screen after a wrong answer, or after a clock that ran out.</summary>
public abstract class MissScreenBase(Mode mode) : ModeScreenBase(mode)
{
    /// <summary>The layout's own look, for a wrong answer, where the layout has a stamp.</summary>
    private JudgementLook? _wrongLook;

    /// <summary>There is no second try: the answer is shown, and the section counts as solved.</summary>
    public virtual bool NextNextLayer { get; init; }

    /// <summary>The look when the play screen's time ran out before an answer.</summary>
    public JudgementLook TimeUpLook { get; init; } = VerdictLayouts.TimeUp;

    public override void Create()
    {
        SetPointerClick("btn_next", OnPointerClickBtnNext);
        _wrongLook = JudgementLook.Of(Node);
    }

    public override void Initialize()
    {
        base.Initialize();
        Verdict.RecordMiss();
        if (_wrongLook is not null)
        {
            var timeRanOut = Layers.GetLayer(Mode.Play) is PlayScreenBase { TimeRanOut: true };
            (timeRanOut ? TimeUpLook : _wrongLook).Apply(Node);
        }
    }

    protected virtual void OnPointerClickBtnNext() => ClickThrough(NextNextLayer ? Mode.Next : Mode.Retry);
}
