namespace Riddlebox.Modes.Common;

/// <summary>The screen after a finished stage, which rates it by its misses.</summary>
public abstract class ScoreScreenBase(Mode mode) : ModeScreenBase(mode)
{
    public bool UseParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    /// <summary>The sections solved at the first try are counted, and no star lights.</summary>
    public bool UseScore { get; init; }

    /// <summary>Where the next stage begins: by default without the episodes that some modes put before it.</summary>
    protected virtual string PlayTarget => Mode.Play;

    public override void Create() => SetPointerClick("btn_next", OnPointerClickBtnNext);

    public override void Initialize()
    {
        base.Initialize();
        Sounds.Play(Sounds.StageClear);
        if (UseParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }

        Node.Find("solution")?.Picture = CaseSolution.Picture;
        Node.Find("explane")?.Text = CaseSolution.Text;
        Node.Find("explane")?.ScrollToTop();
        if (UseScore)
        {
            SetScore(Game.GetFirstClearCount(Game.SelectStageNumber - 1));
        }
        else
        {
            ShowScore(Stars.For(Game.StageMissCount));
        }

        Game.StageMissCount = 0;
    }

    /// <summary>Shows what the sections solved at the first try are worth.</summary>
    protected virtual void SetScore(int firstTries) => Log.Info($"setScore({firstTries})");

    protected virtual void ShowScore(int score) => Node["stars"].Get<Stars>().ScoreAnimation(score);

    private void OnPointerClickBtnNext()
    {
        (Game.IsNext, Game.IsRetry) = (true, false);
        Layers.ChangeLayer(Game.IsPastLastStage ? Mode.List : PlayTarget);
    }
}
