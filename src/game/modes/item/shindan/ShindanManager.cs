namespace Riddlebox.Modes.Shindan;

/// <summary>
/// The run of a personality test: the answer chosen and the score so far, which live in memory, and each test's last
/// reading, which is kept from one start to the next.
/// </summary>
public sealed class ShindanManager : SceneSingleton<ShindanManager>
{
    /// <summary>Stands for no answer chosen.</summary>
    public const int NoChoice = -1;

    /// <summary>Stands for a test that has given no reading yet.</summary>
    public const int NoReading = 0;

    private StoredReadings? _readings;

    /// <summary>The answer chosen on the current question, 1 to 4; <see cref="NoChoice"/> until one is.</summary>
    public int SelectedShindanNum { get; set; } = NoChoice;

    /// <summary>The question of the day is being answered, rather than a test taken in its order.</summary>
    public bool AnswersDailyQuestion { get; set; }

    /// <summary>The sum of the answers taken in the current test.</summary>
    public int ShindanScore { get; set; }

    /// <summary>By stage index: the reading that the stage's last finished test gave, 1 to 3, or <see cref="NoReading"/>.</summary>
    public IReadOnlyList<int> ShindanResult => Readings.Numbers;

    /// <summary>The question on screen: the current entry of the stage's own list of questions.</summary>
    public static Section Question => QuestionOf(GameManager.Instance.Stage, GameManager.Instance.CurrentSection);

    /// <summary>A question of a test, or a blank one where the test has none at that place.</summary>
    public static Section QuestionOf(StageData stage, int index) =>
        stage.ShindanSection.ElementAtOrDefault(index) ?? Section.Blank;

    /// <summary>Remembers the reading that a finished test gave, for the profile, now and after a restart.</summary>
    public void RecordResult(int stage, int number) => Readings.Record(stage, number);

    /// <summary>Made when first asked for, which is after the document is in, so that it has a place for every test.</summary>
    private StoredReadings Readings => _readings ??= new(Scene.Preferences, GameManager.Instance.Stages.Count);
}
