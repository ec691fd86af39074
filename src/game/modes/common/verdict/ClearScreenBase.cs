namespace Riddlebox.Modes.Common;

/// <summary>The screen after a right answer.</summary>
public abstract class ClearScreenBase(Mode mode) : ModeScreenBase(mode)
{
    public virtual bool useCushionLayer { get; init; }

    public virtual bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    /// <summary>The look after a rewarded video has shown the answer.</summary>
    public JudgementLook ShownLook { get; init; } = VerdictLayouts.Shown;

    /// <summary>
    /// After a video has shown the answer, next leads to the answer screen, which shows it, where the cushion that
    /// follows a found answer would lead past it.
    /// </summary>
    public bool ExplainsShownAnswer { get; init; }

    private bool _isShown;

    /// <summary>The layout's own look, for an answer that the player found.</summary>
    private JudgementLook? _foundLook;

    public override void Create()
    {
        SetPointerClick("btn_next", OnPointerClickBtnNext);
        _foundLook = JudgementLook.Of(Node);
    }

    public override void Initialize()
    {
        base.Initialize();

        // The retry screen leads here only through its rewarded video; a play screen through one when given up.
        _isShown = Layers.CameFrom(Mode.Retry)
            || Layers.GetLayer(Mode.Play) is DropPlayScreenBase { AnswerShown: true };
        (_isShown ? ShownLook : _foundLook)?.Apply(Node);
        Verdict.RecordClear(cheers: !_isShown);
        if (useParticle && !_isShown)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }

    protected virtual void OnPointerClickBtnNext() =>
        ClickThrough(useCushionLayer && !(_isShown && ExplainsShownAnswer) ? Mode.Cushion : Mode.Next);
}
