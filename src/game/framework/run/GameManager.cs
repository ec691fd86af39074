namespace Riddlebox.Framework;

/// <summary>
/// The state that all modes share: what is being played, the progress made, and the start-up that loads it.
/// This file holds the build's switches and the state of the run.
/// </summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    /// <summary>The section index of the episode that some add modes play before a stage's first section.</summary>
    public const int EpisodeSection = -1;

    private const int TapsToOpenAllStages = 31;

    private const string EmptyStageNotice = "This case has no riddles in it yet, so it cannot be played.";

    /// <summary>By stage and section: whether this run's first answer was right.</summary>
    private readonly Dictionary<(int Stage, int Section), bool> _firstCheck = [];

    private int _debugCount;

    public AddMode addMode { get; init; }

    /// <summary>The stage lists open a locked stage when it is tapped.</summary>
    public bool isDebugMode { get; init; }

    /// <summary>List buttons lead to the mode's paged grid instead of its scrolling list.</summary>
    public bool UseStageSelectPage { get; init; }

    /// <summary>The resource path of the questionnaire file.</summary>
    public string QandAData { get; init; } = "questionnaire.json";

    /// <summary>The document is in and the progress is loaded.</summary>
    public bool LoadDone { get; private set; }

    public bool IsFirstOpen { get; set; }

    /// <summary>The player's one switch for music and effects.</summary>
    public bool IsBGM { get; set; } = true;

    /// <summary>The index of the current stage. After the last stage it equals the number of stages.</summary>
    public int SelectStageNumber { get; set; }

    public string SelectStageName => $"{SelectStageNumber}";

    public int CurrentSection { get; set; }

    /// <summary>The series that was picked on a series screen.</summary>
    public int SelectGroupNumber { get; set; }

    /// <summary>The group that was picked on a group list.</summary>
    public int SelectGroupNum { get; set; }

    public int StageMissCount { get; set; }

    /// <summary>The item that was dropped on the picture and confirmed last.</summary>
    public int SelectedItemNumber { get; set; }

    /// <summary>The play screen is entered from the retry screen.</summary>
    public bool IsRetry { get; set; }

    /// <summary>The play screen is entered from the answer screen.</summary>
    public bool IsNext { get; set; }

    /// <summary>The last choice in the restart dialog: continue, or start again.</summary>
    public bool PlayContinue { get; set; }

    /// <summary>The play screens take input.</summary>
    public bool isPlaying { get; set; }

    /// <summary>The chat log was opened by the question button.</summary>
    public bool onClickQuestionBtn { get; set; }

    /// <summary>One flag per capsule prize; empty in the other add modes.</summary>
    public bool[] AcquiredItem { get; private set; } = [];

    public IReadOnlyList<StageData> Stages => RemoteDataManager.Instance.GetData();

    public bool IsPastLastStage => SelectStageNumber >= Stages.Count;

    /// <summary>The selected stage; past the end, the last one.</summary>
    public StageData Stage => Stages[Math.Clamp(SelectStageNumber, 0, Stages.Count - 1)];

    /// <summary>The current section; for an index outside the stage, the nearest one.</summary>
    public Section Section => Stage.Section.Count == 0
        ? Section.Blank
        : Stage.Section[Math.Clamp(CurrentSection, 0, Stage.Section.Count - 1)];

    /// <summary>The build's share text, filled in with the current stage and section.</summary>
    public string ShareText => EditorSettingData.Current.ShareText(LoadDone ? Stage.StageName : "", CurrentSection + 1);

    public void Select(int stage, int section) => (SelectStageNumber, CurrentSection) = (stage, section);

    /// <summary>
    /// A document may hold a stage without sections. It is listed like any other, but cannot be started: the player
    /// is told so instead, and stays where they are.
    /// </summary>
    /// <returns>Whether the stage was refused.</returns>
    public bool RefusesEmptyStage(int stage)
    {
        if (Stages.ElementAtOrDefault(stage) is { Section.Count: 0 })
        {
            Log.Info($"Stage {stage} has no sections to play.");
            Prompts.Instance.Tell(EmptyStageNotice);
            return true;
        }

        return false;
    }

    public int GetAcquiredItemCount() => AcquiredItem.Count(isOwned => isOwned);

    /// <summary>Notes how the current section was answered, unless it has been answered before in this run.</summary>
    public void RecordFirstTry(bool isRight) => _firstCheck.TryAdd((SelectStageNumber, CurrentSection), isRight);

    public int GetFinishedSection(int stage) => FirstTries(stage, SectionCountOf(stage)).Count();

    public int GetFinishedShindanSection(int stage) =>
        FirstTries(stage, Stages.ElementAtOrDefault(stage)?.ShindanSection.Count ?? 0).Count();

    public int GetFirstClearCount(int stage) => FirstTries(stage, SectionCountOf(stage)).Count(isRight => isRight);

    /// <summary>Forgets the first answers of a stage that is played again from its start.</summary>
    public void DeleteClearCount(int stage)
    {
        for (var section = 0; section < SectionCountOf(stage); section++)
        {
            _firstCheck.Remove((stage, section));
        }
    }

    /// <summary>A hidden control for testers: enough taps on it open every stage.</summary>
    public void SetDebugMode()
    {
        Log.Info($"debugCount {++_debugCount}");
        if (_debugCount < TapsToOpenAllStages || !LoadDone)
        {
            return;
        }

        _debugCount = 0;
        for (var stage = 1; stage <= Stages.Count; stage++)
        {
            SetOpenedStage(stage, 0);
        }

        Sounds.Click();
    }

    /// <summary>None past the last stage, which is where the selection stands once that has been finished.</summary>
    private int SectionCountOf(int stage) => Stages.ElementAtOrDefault(stage)?.Section.Count ?? 0;

    private IEnumerable<bool> FirstTries(int stage, int sectionCount) =>
        Enumerable.Range(0, sectionCount)
            .Where(section => _firstCheck.ContainsKey((stage, section)))
            .Select(section => _firstCheck[(stage, section)]);
}
