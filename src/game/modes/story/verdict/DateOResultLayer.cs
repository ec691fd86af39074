namespace Riddlebox.Modes.Story;

/// <summary>
/// The part's points, recorded; the first pass of 60 brings a heart and opens the next partner. The share button sends
/// the game's own share text, as it stands.
/// </summary>
public sealed class DateOResultLayer() : ModeScreenBase(DateOMode.Instance)
{
    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    public override void Create()
    {
        SetPointerClick("btn_end", () =>
        {
            Log.Info("LevelCompleted");
            Run.LeavePart();
            ClickThrough(Mode.List);
        });
        SetPointerClick("btn_share", () => Links.Share(EditorSettingData.Current.SHARE_TEXT));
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
        var newcomer = Run.SelectedStageData is { } stage ? Run.NextToOpen(stage) : null;
        var result = Run.RecordResult();
        Node["bg/Point"].Text = $"{result.Points}";
        Node["opened"].IsActive = result.FirstPass;
        Node["opened"].Text = newcomer is null ? DuoLayouts.HeartOnly : DuoLayouts.HeartAndNewcomer;
        if (result.Passed && useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }
}
