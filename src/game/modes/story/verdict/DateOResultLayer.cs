namespace Riddlebox.Modes.Story;

/// <summary>The part's points, recorded; the first pass of 60 brings a heart and opens the next partner.</summary>
public sealed class DateOResultLayer() : ModeScreenBase(DateOMode.Instance)
{
    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    /// <summary>What the share button sends, as it stands.</summary>
    public string? _shareText { get; init; }

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    public override void Create()
    {
        SetPointerClick("btn_end", () =>
        {
            Log.Info("LevelCompleted");
            Run.LeavePart();
            ClickThrough(Mode.List);
        });
        SetPointerClick("btn_share", () =>
        {
            Log.Info("シェアボタンが押された時の処理.");
            Links.Share(_shareText);
        });
        SetPointerClick("btn_review", () =>
        {
            Sounds.Click();
            Game.UpdateReviewCount();
            ModelManager.Instance.ShowDeviceReview();
            Game.SetReviewCount(0);
        });
    }

    public override void Initialize()
    {
        base.Initialize();
        var result = Run.RecordResult();
        Node["bg/Point"].Text = $"{result.Points}";
        Node["opened"].IsActive = result.FirstPass;
        if (result.Passed && useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }
}
