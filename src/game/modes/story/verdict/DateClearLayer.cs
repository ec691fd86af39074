namespace Riddlebox.Modes.Story;

/// <summary>The finished part: the partner's portrait, a fanfare, and at times the request for a review.</summary>
public sealed class DateClearLayer() : ModeScreenBase(DateMode.Instance)
{
    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    public override void Create() => SetPointerClick("btn_next", () => ClickThrough(Mode.Result));

    public override void Initialize()
    {
        base.Initialize();
        Node["frame/profile"].Picture = DatePictures.Portrait(DateManager.Instance.SelectedStageData!);
        if (useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }

        Sounds.Play(Sounds.StageClear);
        Verdict.ShowReview();
    }
}
