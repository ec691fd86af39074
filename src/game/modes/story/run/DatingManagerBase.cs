using System.Text.Json;
using PartRecord = Riddlebox.Data.DateType;

namespace Riddlebox.Modes.Story;

/// <summary>
/// What the two dating modes hand from screen to screen during a part, and the progress that they keep. Both modes
/// keep their progress under the same keys, so a device holds one set of it whichever mode writes it.
/// </summary>
public abstract class DatingManagerBase<T> : SceneSingleton<T>, ISaveable
    where T : DatingManagerBase<T>
{
    private const string HeartKey = "heart_count";
    private const string KeyKey = "key_count";

    /// <summary>The two parts of a character, by their place in its list of parts.</summary>
    public enum DateType
    {
        Chat = 0,
        Date = 1,
        None = 2,
    }

    public string SaveId => typeof(T).Name;

    /// <summary>The first character of the page that the select screen shows.</summary>
    public int DefaultStageNumber { get; set; }

    /// <summary>The chosen character, as each mode counts its characters.</summary>
    public int CurrentStageNumber { get; set; }

    /// <summary>The current question's place in its part, from 0.</summary>
    public int CurrentSection { get; set; }

    /// <summary>The sum of the scores of the answers confirmed in this run.</summary>
    public int StageScore { get; set; }

    public StageData? SelectedStageData { get; set; }

    public DateType CurrentPlayMode { get; set; } = DateType.Chat;

    /// <summary>The answer picked last, from 1; any other value counts as the first.</summary>
    public int SelectedChoice { get; set; } = -1;

    /// <summary>A part has been started from the select screen, which then takes no other tap.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>What one answer's score is worth in points.</summary>
    protected abstract int PointsPerScore { get; }

    /// <summary>The part being played. The date part is the character's second, whatever the document calls it.</summary>
    public PartRecord CurrentPart => Stage.Type[CurrentPlayMode == DateType.Date ? 1 : 0];

    public DateSection CurrentQuestion => CurrentPart.Section[CurrentSection];

    public int QuestionCount => CurrentPart.Section.Count;

    /// <summary>The part's number in the progress keys: 1 for the chat, 2 for the date.</summary>
    public int PartNumber => CurrentPlayMode == DateType.Date ? 2 : 1;

    /// <summary>The current question is the part's last by its place in the list, whatever its number says.</summary>
    public bool IsLastQuestion => CurrentSection >= QuestionCount - 1;

    public string ChosenAnswer => DatingRules.AnswerText(CurrentQuestion, SelectedChoice);

    public int ChosenScore => DatingRules.ScoreOf(CurrentQuestion, SelectedChoice);

    /// <summary>The run's points so far. However large the scores, the sum stays a true bound.</summary>
    public int Points => Saturate((long)StageScore * PointsPerScore);

    private StageData Stage => SelectedStageData ?? throw new InvalidOperationException("No character is chosen.");

    private Preferences Preferences => Scene.Preferences;

    public void SetOpenedStage(int stageId) => Store($"opened_stage_{stageId}", 1);

    public bool GetOpenedStage(int stageId) => Preferences.GetInt($"opened_stage_{stageId}") != 0;

    /// <summary>The character is open from the start or has been opened since.</summary>
    public bool IsOpen(StageData stage) => stage.FirstOpen == 1 || GetOpenedStage(stage.StageId);

    /// <summary>Notes that a part has been played to its result at least once, at any score.</summary>
    public void SetClearedData(int stageId, int part) => Store($"date_clear_{stageId}_{part}", 1);

    public bool GetClearedData(int stageId, int part) =>
        Preferences.GetInt($"date_clear_{stageId}_{part}") != 0;

    public void SetHighScore(int stageId, int part, int points) =>
        Store($"high_score_{stageId}_{part}", points);

    public int GetHighScore(int stageId, int part) => Preferences.GetInt($"high_score_{stageId}_{part}");

    public void AddHeart() => Store(HeartKey, Saturate((long)GetHeart() + 1));

    public int GetHeart() => Preferences.GetInt(HeartKey);

    public void AddKey() => Store(KeyKey, Saturate((long)GetKey() + 1));

    public int GetKey() => Preferences.GetInt(KeyKey);

    /// <summary>Spends a key. The caller checks that there is one.</summary>
    public void UseKey() => Store(KeyKey, GetKey() - 1);

    /// <summary>
    /// Starts a part of the character, if a start may be accepted: no other start is under way, the character is open
    /// and can be played, and a date comes only after its chat has been finished.
    /// </summary>
    /// <returns>Whether the part was started.</returns>
    public bool TryStartPart(StageData? stage, DateType part)
    {
        var allowed = part == DateType.Chat || GetClearedData(stage?.StageId ?? 0, 1);
        if (IsPlaying || stage is null || !IsOpen(stage) || !DatingRules.IsPlayable(stage) || !allowed)
        {
            return false;
        }

        StartPart(stage, part);
        return true;
    }

    /// <summary>Chooses a character and starts one of its parts from its first question, with nothing scored.</summary>
    public void StartPart(StageData stage, DateType part)
    {
        (SelectedStageData, CurrentPlayMode) = (stage, part);
        (CurrentSection, StageScore, SelectedChoice) = (0, 0, -1);
        IsPlaying = true;
        SectionChanged();
    }

    /// <summary>Adds the chosen answer's score to the run.</summary>
    public void ScoreChoice(int choice)
    {
        SelectedChoice = choice;
        StageScore = Saturate((long)StageScore + ChosenScore);
    }

    public void NextQuestion()
    {
        CurrentSection++;
        SectionChanged();
    }

    /// <summary>Leaves the part: the next one starts afresh.</summary>
    public void LeavePart()
    {
        (CurrentSection, StageScore) = (0, 0);
        SectionChanged();
    }

    /// <summary>
    /// Writes the finished run into the progress. The reward comes when the points first reach the pass mark:
    /// when they reach it now and the best score before this run was below it, however often the part was finished.
    /// </summary>
    public DatingResult RecordResult()
    {
        var (stageId, part, points) = (Stage.StageId, PartNumber, Points);
        var best = GetHighScore(stageId, part);
        if (points > best)
        {
            SetHighScore(stageId, part, points);
        }

        var firstPass = points >= DatingRules.PassPoints && best < DatingRules.PassPoints;
        if (firstPass)
        {
            Reward(Stage);
        }

        SetClearedData(stageId, part);
        StageScore = 0;
        return new(points, points >= DatingRules.PassPoints, firstPass);
    }

    /// <summary>
    /// A copy of the progress for the save file, which brings it back if the preferences are lost. It is made only
    /// once the document names the characters; until then the stored copy is kept.
    /// </summary>
    public SaveMap? Save()
    {
        if (!RemoteDataManager.Instance.IsDone)
        {
            return null;
        }

        var keys = RemoteDataManager.Instance.GetData().SelectMany(stage => ProgressKeys(stage.StageId))
            .Prepend(HeartKey).Prepend(KeyKey);
        var map = new SaveMap();
        foreach (var key in keys.Where(Preferences.HasKey))
        {
            map[key] = Preferences.GetInt(key);
        }

        return map;
    }

    protected override void OnCreated()
    {
        SaveManager.Instance.Register(this);
        if (SaveManager.Instance.LoadSave(this) is not { } saved)
        {
            return;
        }

        // The preferences are written at every change, so what they hold is the latest; the copy fills in only
        // what they have lost. A member that is no whole number is damage, and is passed over.
        foreach (var entry in saved.EnumerateObject())
        {
            if (!Preferences.HasKey(entry.Name) && entry.Value is { ValueKind: JsonValueKind.Number } number
                && number.TryGetInt32(out var value))
            {
                Preferences.SetInt(entry.Name, value);
            }
        }
    }

    private static IEnumerable<string> ProgressKeys(int stageId) =>
    [
        $"opened_stage_{stageId}", $"date_clear_{stageId}_1", $"date_clear_{stageId}_2",
        $"high_score_{stageId}_1", $"high_score_{stageId}_2",
    ];

    /// <summary>What a first pass brings in this mode.</summary>
    protected abstract void Reward(StageData stage);

    /// <summary>The current question has moved.</summary>
    protected virtual void SectionChanged()
    {
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
