namespace Riddlebox.Modes.Tools;

/// <summary>
/// The answer screen of the tool mode. Showing it records the section; at a stage's end that opens the next stage's
/// first section and moves the resume point there.
/// </summary>
public sealed class ToolNextLayer() : AnswerScreenBase(ToolMode.Instance)
{
    /// <summary>The section's result picture and text stand in for its answer's: the case's solution.</summary>
    public bool useResultImage { get; init; }

    /// <summary>The folder of the answer picture.</summary>
    public string ImagePath { get; init; } = Illustrations.ResultFolder;

    /// <summary>The share button sends the picture of this screen.</summary>
    public bool UseScreenShot { get; init; }

    public override void Initialize()
    {
        ParticleManager.Instance.StopParticle();
        base.Initialize();
        if (UseScreenShot)
        {
            // Taken once the change to this screen is over, and not of the cover that it fades in under.
            StartRoutine(CaptureWhenShown());
        }

        ClassRank.Announce();
    }

    protected override void SetAnswerData()
    {
        var section = Game.Section;
        var (picture, text) = useResultImage
            ? (section.ResultImage, section.ResultText)
            : (section.AnswerImage, section.Answer);
        Explain(Illustrations.Load(ImagePath, picture), text);
        ShowWord(null);
    }

    protected override bool SetSaveData()
    {
        var stage = Game.Stage;
        var isStageFinished = EtokiProgress.Record();

        // The section looked at is the one selected now, in the stage that was shown; an episode has no entry.
        if (stage.Section.ElementAtOrDefault(Game.CurrentSection) is { } section)
        {
            AttributionEvent.CheckTenjin(section);
        }

        return isStageFinished;
    }

    protected override void OnPointerClickBtnShare()
    {
        Sounds.Click();
        ShareManager.Instance.Share(ShareText, UseScreenShot);
    }

    private static IEnumerable<Wait> CaptureWhenShown()
    {
        yield return Wait.Until(() => !Layers.IsChanging);
        ModelManager.Instance.ScreenShot();
    }
}
