/*
 * Shows one story, asks its question and opens the answer or the retry sheet. PreInitialize writes
 * the current story into the nodes and closes the sheets, so it serves the first showing, a retry
 * and the next story alike. The next button advances the story until the visit's count is reached,
 * and then the player goes on to the riddles.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// Short stories with a three-way question. They come in the document's order whatever the stage, and each visit goes
/// on where the last one stopped.
/// </summary>
public sealed class TextStoryPlayLayer() : ModeScreenBase(EtokiMode.Instance)
{
    private const int Choices = 3;

    /// <summary>
    /// Initialize resets the loop count but leaves this alone, which is how a new visit goes on
    /// with the next story.
    /// </summary>
    private int _stageId;
    private int _loopCount;

    /// <summary>The stories in one visit.</summary>
    public int NumOfTimesState { get; init; } = 10;

    private static IReadOnlyList<GameData> Stories => RemoteDataManager.Instance.GetRemoteData().dummy;

    private GameData? Story => Stories.ElementAtOrDefault(_stageId);

    private Node Question => Node[nameof(Question)];

    private Node Answer => Node[nameof(Answer)];

    private Node Retry => Node[nameof(Retry)];

    public override void Create()
    {
        SetPointerUp("btn_question", () => Question.IsActive = true);
        SetPointerUp("Question/btn_back", () => Question.IsActive = false);
        SetPointerUp("Retry/btn_retry", PreInitialize);
        SetPointerUp("Answer/btn_next", OnPointerUpBtnNext);
        SetOptionalClick("btn_list", OnPointerClickBtnList);
        foreach (var number in Enumerable.Range(1, Choices))
        {
            SetPointerUp($"Question/Answer{number}", () => CheckAnswer(number));
        }
    }

    public override void PreInitialize()
    {
        Question.IsActive = Answer.IsActive = Retry.IsActive = false;
        if (Story is not { } story)
        {
            return;
        }

        string?[] choices = [story.Choice1, story.Choice2, story.Choice3];
        Node["StageText"].Text = story.Title;
        Node["frame/explane"].Text = story.Talk;
        Question["flame/explane"].Text = story.Question;
        // Answers count from 1, so an answer of 2 shows the second choice. A number outside 1 to 3
        // gives null here instead of an exception.
        Answer["Text"].Text = choices.ElementAtOrDefault(story.Answer - 1);
        Answer["explane"].Text = story.Comment;
        foreach (var (index, choice) in choices.Index())
        {
            Question[$"Answer{index + 1}"].Text = choice;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        _loopCount = 0;

        // Not every way here prepares the screen, and the text must be that of the story whose answer counts.
        PreInitialize();
        if (Story is null)
        {
            EndVisit();
        }
    }

    /// <summary>
    /// Without a story the comparison is false, and the retry sheet opens.
    /// </summary>
    public void CheckAnswer(int number)
    {
        Question.IsActive = false;
        (number == Story?.Answer ? Answer : Retry).IsActive = true;
    }

    private static void EndVisit()
    {
        Game.CurrentSection = 0;
        Game.SaveResumePoint();
        EpisodeExit.ToRiddle();
    }

    private void OnPointerUpBtnNext()
    {
        Node["frame/explane"].ScrollToTop();
        // Advanced before the count is checked, so the next visit does not repeat this one's last
        // story. After the end of the list it wraps to the first.
        _stageId = (_stageId + 1) % Stories.Count;
        if (++_loopCount < NumOfTimesState)
        {
            PreInitialize();
        }
        else
        {
            EndVisit();
        }
    }
}
