namespace Riddlebox.Modes.Tools;

/// <summary>
/// The question screen of the tool mode: drag the thing that solves the case onto the scene, and confirm it.
/// </summary>
public sealed class ToolPlayLayer() : DropPlayScreenBase(ToolMode.Instance)
{
    /// <summary>The build's overlays, shown before the sections whose analytics ids they name.</summary>
    public IReadOnlyList<SplitOverlay> Splits { get; init; } = [];

    private static ToolManager Switches => ToolManager.Instance;

    protected override bool UseAnswerLocation => Switches.useAnswerLocation;

    protected override bool IsEffect => Switches.useEffect;

    protected override bool AsksQuestion => Switches.showQuestion && !Switches.usePlayQuestionView;

    /// <summary>In a build with a chat log of the case, the log puts the question.</summary>
    protected override string QuestionDialogName =>
        Game.addMode == AddMode.LINE ? "EtokiLogDialog" : base.QuestionDialogName;

    public override TitleOptions Titles
    {
        get => base.Titles with { IsTitle = Switches.useTitle };
        init => base.Titles = value;
    }

    public override void Create()
    {
        base.Create();
        Node.Find("btn_hint")?.GetOrNone<HintBadge>()?.IsWanted = Switches.useBadge;
        Node.Find("ImageFmage")?.IsActive = Switches.useFrameCharacterImage;
    }

    /// <summary>A section past the stage's end starts the stage over.</summary>
    protected override void EnterSection()
    {
        if (Game.CurrentSection >= Game.Stage.Section.Count)
        {
            Game.CurrentSection = 0;
        }

        SectionReport.Send(this, Splits, AnalyticsType.Play);
    }

    protected override void Present(PlayEntry entry)
    {
        Game.GetPlayData();
        Node.Find(TutorialPanel)?.IsActive = !Game.IsTutorialPlayed();
        base.Present(entry);
    }

    /// <summary>The title comes with the stage's first section by its own numbering.</summary>
    protected override bool HasTitle(PlayEntry entry) => Game.Section.SectionID == 1;

    protected override void SetStageImage()
    {
        base.SetStageImage();
        if (Switches.useFrameCharacterImage)
        {
            Node["ImageFmage/Picture"].Picture = Picture.Image.Picture;
            Node["ImageFmage/Fukidashi/Text"].Text = Game.Section.Question;
        }
    }
}
