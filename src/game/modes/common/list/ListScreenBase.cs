namespace Riddlebox.Modes.Common;

/// <summary>A mode's scrolling list of stages.</summary>
public abstract class ListScreenBase(Mode mode) : MenuScreenBase(mode)
{
    /// <summary>
    /// Once the tutorial has been played, a pick asks whether to continue the stage or start it again.
    /// </summary>
    public virtual bool UseRestartDialog { get; init; }

    /// <summary>A stage starts at its first unplayed section.</summary>
    public virtual bool StartContinue { get; init; }

    /// <summary>The number of group buttons that the layout has in place of the rows.</summary>
    public int GroupNumber { get; init; }

    /// <summary>Outside review the first stage is open, whatever its record says.</summary>
    protected virtual bool OpensFirstStage => false;

    /// <summary>The list is shown from its top at every show, and not where it was left.</summary>
    protected virtual bool OpensAtTop => false;

    /// <summary>The indexes of the stages that are listed.</summary>
    protected virtual IEnumerable<int> ListedStages => Enumerable.Range(0, Game.Stages.Count);

    /// <summary>The stages that the screen's counters count: those that it lists.</summary>
    public IEnumerable<int> CountedStages => ListedStages;

    /// <summary>The rows, unless the build lists something else in their place.</summary>
    protected StageRows? Rows => Node["ScrollView"].GetOrNone<StageRows>();

    public override void Create()
    {
        base.Create();
        Rows?.Picked += OnPointerClickBtnListItem;
        GroupListInitialize();
    }

    public override void Initialize()
    {
        if (OpensFirstStage && Status.IsReview == 0 && Game.GetLevelSaveData(0) is { status: StageStatus.Lock } first)
        {
            first.status = StageStatus.Open;
        }

        base.Initialize();
        Rows?.Show(ListedStages, StatusOf, stage => FaceOf(Game.Stages[stage]));
        Game.StageMissCount = 0;
        if (OpensAtTop)
        {
            Node["ScrollView"].ScrollToTop();
        }
    }

    protected virtual StageStatus StatusOf(int stage) => StageRows.SavedStatus(stage);

    /// <summary>The number, title and picture that a stage's row shows.</summary>
    protected virtual RowFace FaceOf(StageData stage) => StageRows.FaceOf(stage);

    protected virtual void UnlockForDebugging(int stage) => Game.GetLevelSaveData(stage).status = StageStatus.Open;

    /// <summary>Only some modes mark the sections played; in all of them, those behind the resume point were.</summary>
    protected virtual bool WasPlayed(int stage, int section) => Game.GetPlayStageIdAndSectionId(stage, section)
        || (stage == Game.LastCompletedStage && section < Game.LastCompletedSection);

    /// <summary>The first unplayed section. The last one is never chosen: the stage then starts over.</summary>
    protected virtual int ResumeSection(int stage) => Enumerable
        .Range(0, Math.Max(Game.Stages[stage].Section.Count - 1, 0))
        .FirstOrDefault(section => !WasPlayed(stage, section));

    /// <summary>
    /// The restart dialog asks only about a stage left part-way: one finished, or not begun, would start at its first
    /// section whichever the player chose.
    /// </summary>
    protected virtual bool AsksOnlyPartWay => false;

    protected virtual bool OffersRestart(int stage) =>
        UseRestartDialog && Game.IsTutorialPlayed() && (!AsksOnlyPartWay || ResumeSection(stage) > 0);

    /// <summary>Leads into the selected section.</summary>
    protected virtual void GoToPlay()
    {
        Node["SelectImage"].Get<SelectionZoom>().Play(Rows!.RowOf(Game.SelectStageNumber));
        Mode.EnterPlay(PlayEntry.Pick, pause: SelectionZoom.Duration);
    }

    private void GroupListInitialize()
    {
        foreach (var group in Enumerable.Range(0, GroupNumber))
        {
            SetPointerClick($"ScrollView/Viewport/Content/GroupList_{group}", () =>
            {
                Log.Info($"{group}");
                Game.SelectGroupNum = group;
                UI.ShowDialog(nameof(StageSelectDialog), UIManager.UsualSlideTime);
            });
        }
    }

    private void OnPointerClickBtnListItem(int stage)
    {
        Sounds.Click();
        if (StatusOf(stage) != StageStatus.Lock)
        {
            Pick(stage);
        }
        else if (Game.isDebugMode)
        {
            UnlockForDebugging(stage);
            Layers.SetLayer(Node.Name);
        }
    }

    private void Pick(int stage)
    {
        if (OffersRestart(stage))
        {
            Log.Info("=== show Restart === ");
            var dialog = UI.GetDialog<RestartDialog>();
            dialog.continueCallback = () => Continue(stage);
            dialog.restartCallback = () => Restart(stage);
            UI.ShowDialog(nameof(RestartDialog), UIManager.UsualSlideTime);
        }
        else if (StartContinue)
        {
            Continue(stage);
        }
        else
        {
            Begin(stage);
        }
    }

    private void Continue(int stage)
    {
        Game.Select(stage, ResumeSection(stage));
        GoToPlay();
    }

    private void Restart(int stage)
    {
        Game.DeletePlayStageIdAndSectionId(stage);
        Game.DeleteClearCount(stage);
        Begin(stage);
    }

    private void Begin(int stage)
    {
        Game.Select(stage, 0);
        Game.ResetTutorialPlayed();
        GoToPlay();
    }
}
