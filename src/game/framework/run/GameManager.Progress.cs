namespace Riddlebox.Framework;

// The resume point, and the record of each stage.
public sealed partial class GameManager
{
    /// <summary>
    /// By stage index. Records beyond the document's stages are kept, in case those stages come back.
    /// </summary>
    private readonly OrderedDictionary<int, LevelSaveData> _levelSaveDatas = [];

    /// <summary>The stage of the resume point.</summary>
    public int LastCompletedStage { get; set; }

    /// <summary>The first unsolved section of that stage.</summary>
    public int LastCompletedSection { get; set; }

    /// <summary>One record for each stage of the document, in order.</summary>
    public IEnumerable<LevelSaveData> levelSaveDataList => Enumerable.Range(0, Stages.Count).Select(GetLevelSaveData);

    private bool PlaysEpisodeSections =>
        addMode is AddMode.Chat or AddMode.TextStory && RemoteDataManager.Instance.GetStatus().IsReview != 0;

    public LevelSaveData GetLevelSaveData(int index)
    {
        if (!_levelSaveDatas.TryGetValue(index, out var record))
        {
            _levelSaveDatas[index] = record = new LevelSaveData();
        }

        return record;
    }

    /// <summary>The record of the selected stage.</summary>
    public LevelSaveData GetPlayData() => GetLevelSaveData(Math.Min(SelectStageNumber, Stages.Count - 1));

    /// <summary>Selects the stage and section at which play goes on.</summary>
    public void SelectResumePoint()
    {
        KeepResumePointInDocument();
        Select(LastCompletedStage, LastCompletedSection);
    }

    /// <summary>
    /// Stores the resume point. Only one that has moved on within the document tells a later start what was solved,
    /// so in any other case the records are stored with it.
    /// </summary>
    public void SaveResumePoint()
    {
        var stored = (Preferences.GetInt(LastStageKey), Preferences.GetInt(LastSectionKey));
        var hasMovedOn = (LastCompletedStage, LastCompletedSection).CompareTo(stored) > 0;
        if (LoadDone && (!hasMovedOn || LastCompletedStage >= Stages.Count))
        {
            SaveManager.Instance.Save();
        }

        SaveLastStage();
        SaveLastSection();
    }

    public void AddClearCount(int stage, int section)
    {
        var record = GetLevelSaveData(stage);
        record.clearLevel = Math.Max(record.clearLevel, section + 1);
    }

    /// <summary>Marks a stage as cleared, and opens the next one if it was locked.</summary>
    public void MarkStageCleared(int stage)
    {
        GetLevelSaveData(stage).status = StageStatus.Clear;
        if (_levelSaveDatas.GetValueOrDefault(stage + 1) is { status: StageStatus.Lock } next)
        {
            next.status = StageStatus.Open;
        }
    }

    /// <summary>
    /// Ends a stage and selects the one after it. The resume point follows if it was on this stage, and after the
    /// last stage goes back to the first.
    /// </summary>
    /// <returns>Whether the resume point was on this stage, once it has been wrapped.</returns>
    public bool LevelCompleted(int levelNumber)
    {
        var isLast = levelNumber + 1 == Stages.Count;
        if (isLast)
        {
            (LastCompletedStage, LastCompletedSection) = (0, 0);
        }

        var wasResumeStage = levelNumber == LastCompletedStage;
        if (wasResumeStage && !isLast)
        {
            (LastCompletedStage, LastCompletedSection) = (levelNumber + 1, 0);
        }

        MarkStageCleared(levelNumber);
        SelectStageNumber = levelNumber + 1;
        return wasResumeStage;
    }

    public bool GetFirstPlay() => GetLevelSaveData(0).clearLevel == 0;

    /// <summary>The number of cleared stages.</summary>
    public int GetAllStageClearCount() => levelSaveDataList.Count(record => record.status == StageStatus.Clear);

    /// <summary>The number of sections in the cleared stages.</summary>
    public int GetAllSectionClearCount() =>
        Stages.Zip(levelSaveDataList).Where(pair => pair.Second.status == StageStatus.Clear)
            .Sum(pair => pair.First.Section.Count);

    /// <summary>The number of cleared sections, whether the mode notes them in flags or in the stage records.</summary>
    public int GetAllClearCount() => Enumerable.Range(0, Stages.Count).Sum(GetClearCount);

    /// <summary>The number of cleared sections of one stage, or of its questions or parts where it has those.</summary>
    public int GetClearCount(int stage) => Enumerable.Range(0, LengthOf(Stages[stage]))
        .Count(section => section < GetLevelSaveData(stage).clearLevel || IsClearedStage(stage, section));

    /// <summary>The number of sections in all stages.</summary>
    public int GetAllStageCount() => GetSectionCount(Stages.Count);

    /// <summary>The number of sections in the stages before the given one.</summary>
    public int GetSectionCount(int stage) => Stages.Take(stage).Sum(data => data.Section.Count);

    private static int LengthOf(StageData stage) =>
        Math.Max(stage.Section.Count, Math.Max(stage.ShindanSection.Count, stage.Type.Count));

    private void KeepResumePointInDocument()
    {
        if (LastCompletedStage < 0 || LastCompletedStage >= Stages.Count)
        {
            (LastCompletedStage, LastCompletedSection) = (0, 0);
        }

        var first = PlaysEpisodeSections ? EpisodeSection : 0;
        if (LastCompletedSection < first || LastCompletedSection >= LengthOf(Stages[LastCompletedStage]))
        {
            LastCompletedSection = 0;
        }
    }

    /// <summary>Sets up every stage that has no status yet: open after a cleared stage, and otherwise locked.</summary>
    private void CreateLevelSaveData()
    {
        var isPersonalityTest = Stages[0].ShindanId > 0;
        for (var stage = 0; stage < Stages.Count; stage++)
        {
            if (GetLevelSaveData(stage) is { status: StageStatus.None } record)
            {
                var isOpen = stage == 0 || _levelSaveDatas[stage - 1].status == StageStatus.Clear;
                record.stageId = isPersonalityTest ? Stages[stage].ShindanId : Stages[stage].StageId;
                record.status = isOpen ? StageStatus.Open : StageStatus.Lock;
            }
        }
    }

    /// <summary>
    /// The resume point is stored at every answer, the records only now and then. After a crash the records lag
    /// behind, so what the resume point has passed since they were stored is made up for here.
    /// </summary>
    private void CatchUpWithResumePoint(int stageWhenSaved)
    {
        for (var stage = Math.Max(stageWhenSaved, 0); stage < LastCompletedStage; stage++)
        {
            MarkStageCleared(stage);
            AddClearCount(stage, LengthOf(Stages[stage]) - 1);
        }

        AddClearCount(LastCompletedStage, LastCompletedSection - 1);
        foreach (var record in levelSaveDataList.Take(LastCompletedStage + 1))
        {
            if (record.status == StageStatus.Lock)
            {
                record.status = StageStatus.Open;
            }
        }
    }
}
