namespace Riddlebox.Modes.Story;

/// <summary>Right or wrong, under the partner's pulsing speech bubble. Only a score of 1 is right.</summary>
public sealed class DateOCushionLayer() : ModeScreenBase(DateOMode.Instance)
{
    /// <summary>The bubble holds the answer and spans nearly the screen, so it swells less than the interlude's.</summary>
    private const float Pulse = 1.15f;

    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    public override void Create() => SetPointerClick("btn_next", OnPointerClickBtnNext);

    public override void Initialize()
    {
        base.Initialize();
        Node["profile"].Picture = DatePictures.Portrait(Run.SelectedStageData!, DatePictures.FigurePrefix);
        var isRight = Run.ChosenScore == 1;
        var isDate = Run.CurrentPlayMode == DateOriginalManager.DateType.Date;
        (Node["bg_right"].IsActive, Node["bg_wrong"].IsActive) = (isRight, !isRight);
        var hearts = Node["hearts"].Children;
        foreach (var (index, heart) in hearts.Index())
        {
            heart.IsActive = index == (isRight ? (isDate ? 1 : 0) : 2);
        }

        Node["bubble/Text"].Text = Run.ChosenAnswer;
        Sounds.Play(isRight ? Sounds.StageClear : Sounds.StageFailure);
        if (isRight && useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }

        DateOBubble.Pulse(this, Node["bubble"], Pulse);
    }

    private void OnPointerClickBtnNext()
    {
        if (Run.IsLastQuestion)
        {
            ClickThrough(Mode.Result);
            return;
        }

        Run.NextQuestion();
        ClickThrough(Mode.Clear);
    }
}
