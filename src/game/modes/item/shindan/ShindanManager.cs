namespace Riddlebox.Modes.Shindan;

/// <summary>
/// The run of a personality test: the answer chosen, the score so far, and each test's last reading. It lives in
/// memory only, so a new start has no readings yet.
/// </summary>
public sealed class ShindanManager : SceneSingleton<ShindanManager>
{
    /// <summary>Stands for no answer chosen.</summary>
    public const int NoChoice = -1;

    private int[]? _results;

    /// <summary>The answer chosen on the current question, 1 to 4; <see cref="NoChoice"/> until one is.</summary>
    public int SelectedShindanNum { get; set; } = NoChoice;

    /// <summary>The sum of the answers taken in the current test.</summary>
    public int ShindanScore { get; set; }

    /// <summary>By stage index: the reading that the stage's last finished test gave, 1 to 3, or 0 for none.</summary>
    public IList<int> ShindanResult => _results ??= new int[GameManager.Instance.Stages.Count];

    /// <summary>The question on screen: the current entry of the stage's own list of questions.</summary>
    public static Section Question => QuestionOf(GameManager.Instance.Stage, GameManager.Instance.CurrentSection);

    /// <summary>A question of a test, or a blank one where the test has none at that place.</summary>
    public static Section QuestionOf(StageData stage, int index) =>
        stage.ShindanSection.ElementAtOrDefault(index) ?? Section.Blank;
}
