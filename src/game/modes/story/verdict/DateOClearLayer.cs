/*
 * Shows the interlude from DateOriginalManager's run, which needs a chosen stage, and starts a
 * bubble pulse that repeats until the screen is left.
 */
namespace Riddlebox.Modes.Story;

/// <summary>Between two questions: how many are left, a fanfare, and at times the request for a review.</summary>
public sealed class DateOClearLayer() : ModeScreenBase(DateOMode.Instance)
{
    private const float Pulse = 1.35f;

    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    public override void Create() => SetPointerClick("btn_next", () => ClickThrough(Mode.Play));

    public override void Initialize()
    {
        base.Initialize();
        Node["profile"].Picture = DatePictures.Portrait(Run.SelectedStageData!, DatePictures.FigurePrefix);
        // The cushion screen calls NextQuestion before leading here, so the count includes the
        // question ahead: with 10 questions and CurrentSection at 1, it shows 9.
        Node["bubble/remaining"].Text = $"{Run.QuestionCount - Run.CurrentSection}";
        if (useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }

        Verdict.ShowReview();
        DateOBubble.Pulse(this, Node["bubble"], Pulse);
    }
}
