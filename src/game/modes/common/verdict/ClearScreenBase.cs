namespace Riddlebox.Modes.Common;

/// <summary>The screen after a right answer.</summary>
public abstract class ClearScreenBase(Mode mode) : ModeScreenBase(mode)
{
    public bool useCushionLayer { get; init; }

    public virtual bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    public override void Create() => SetPointerClick("btn_next", OnPointerClickBtnNext);

    public override void Initialize()
    {
        base.Initialize();
        Verdict.RecordClear();
        if (useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }

    private void OnPointerClickBtnNext() => ClickThrough(useCushionLayer ? Mode.Cushion : Mode.Next);
}
