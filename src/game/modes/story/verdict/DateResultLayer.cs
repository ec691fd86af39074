/*
 * Shows how a date part went and leads back to the list. Create wires the buttons; Initialize
 * records the result and fills the nodes from what RecordResult returns. Both ways out go through
 * BackToList, which has DateManager leave the part before the screen changes.
 */
namespace Riddlebox.Modes.Story;

/// <summary>The part's points, recorded; the first pass of 60 shows the key that it brings.</summary>
public sealed class DateResultLayer() : ModeScreenBase(DateMode.Instance)
{
    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    /// <summary>What the share button sends, as it stands.</summary>
    public string? _shareText { get; init; }

    private static DateManager Run => DateManager.Instance;

    public override void Create()
    {
        // Hidden until Initialize has a result that tells whether this was the first pass.
        Node["KeyImage"].IsActive = false;
        SetPointerClick("btn_end", () =>
        {
            Log.Info("LevelCompleted");
            BackToList();
        });
        SetPointerClick("btn_list", BackToList);
        SetPointerClick("btn_review", () => ClickAndShare(_shareText));
    }

    public override void Initialize()
    {
        base.Initialize();
        var result = Run.RecordResult();
        // Asked after the result is recorded, so a stage that the recording opens no longer counts
        // as locked.
        var isAnyoneLocked = RemoteDataManager.Instance.GetData().Any(stage => !Run.IsOpen(stage));
        Node["KeyImage/Text"].Text = isAnyoneLocked ? DatingLayouts.KeyForNewcomer : DatingLayouts.KeyAndHeart;
        Node["bg/Point"].Text = $"{result.Points}";
        Node["KeyImage"].IsActive = result.FirstPass;
        if (result.Passed && useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }

    private void BackToList()
    {
        Run.LeavePart();
        ClickThrough(Mode.List);
    }
}
