/*
 * Runs a short talk and its question for the selected stage. PreInitialize fills the screen and
 * adds the first line behind the door; a tap on the door then starts the talk, and OnUpdate adds a
 * line for each further tap. GoOnOrAsk decides after each step whether taps go on or the question
 * button takes over. The chosen answer leads to the clear or the miss screen. _chatCount and
 * _isChat carry the progress, and outlast a retry.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Before a stage, a door opens on a short talk, a line at each tap, and on a question about it.</summary>
public sealed class ChatPlayLayer : LayerBase
{
    public const int Choices = 3;

    private readonly ReviewPrompt _review = new();

    /// <summary>The index of the last line shown.</summary>
    private int _chatCount;

    /// <summary>Taps add lines.</summary>
    private bool _isChat;

    /// <summary>The template of a line, with the children "name" and "Text".</summary>
    public Func<Node> Chat { get; init; } = ChatEpisodeLayout.Line;

    private static RemoteData Document => RemoteDataManager.Instance.GetRemoteData();

    /// <summary>
    /// Null when the table has no row at the selected stage's index. Initialize then skips the
    /// talk.
    /// </summary>
    private static GameData? Episode => Document.dummy.ElementAtOrDefault(Game.SelectStageNumber);

    private ChatColumn Lines => Node["ScrollView"].Get<ChatColumn>();

    public static string BackgroundPath(GameData episode) => $"dummy/bg/bg_{episode.IllustId}";

    public override void Create()
    {
        Node["Case"].OnTap(OnClickCase);
        SetPointerUp("QuestionButton", () => ShowAnswers(true));
        SetPointerDown("btn_back", OnPointerBtnBack);
        SetPointerUp("btn_setting", OnPointerBtnConfig);
        foreach (var choice in Enumerable.Range(1, Choices))
        {
            SetPointerUp($"Answer/Answer{choice}", () => CheckAnswer(choice));
        }
    }

    /// <summary>Builds the episode. A retry comes without this step, and so finds the talk as it was left.</summary>
    public override void PreInitialize()
    {
        Lines.Clear();
        (_chatCount, _isChat) = (0, false);
        // The door and the tap area show from the start, but _isChat is still false, so no tap
        // adds a line until the door is opened.
        Node["Case"].IsActive = Node["TapArea"].IsActive = true;
        Node["QuestionButton"].IsActive = false;
        if (Episode is not { } episode)
        {
            return;
        }

        Node["Case/Image/number"].Text = $"{episode.stageId}";
        Node["Case/Text"].Text = Node["header/Text"].Text = episode.Title;
        Node["bg"].Picture = Node["Case/bg"].Picture = Scene.Resources.Picture(BackgroundPath(episode));
        Node["Answer/AnswerBg/explane/Text"].Text = episode.Question;
        Node["Answer/Answer1"].Text = episode.Choice1;
        Node["Answer/Answer2"].Text = episode.Choice2;
        Node["Answer/Answer3"].Text = episode.Choice3;
        AddChat(episode);
    }

    public override void Initialize()
    {
        base.Initialize();
        // A stage without an episode goes straight on to its riddle, from the first section. The
        // return keeps the review prompt and the answer tray out of it.
        if (Episode is null)
        {
            Game.CurrentSection = 0;
            EpisodeExit.ToRiddle();
            return;
        }

        Game.UpdateReviewCount();
        _review.TryShow(questionFollows: false);
        // A retry skips PreInitialize, so the tray could still be open from the last answer. It is
        // closed here, while the talk stays.
        ShowAnswers(false);
    }

    public void OnClickCase()
    {
        Node["Case"].IsActive = false;
        GoOnOrAsk(Episode!);
    }

    /// <summary>
    /// Choices count from 1, as the buttons do. Without an episode the comparison with null is
    /// false, which leads to the miss screen.
    /// </summary>
    public static void CheckAnswer(int choice) =>
        Layers.SetLayer(choice == Episode?.Answer ? nameof(EtokiClearLayer) : nameof(EtokiMissLayer));

    protected override void OnUpdate()
    {
        if (_isChat && Scene.Input.WasPressed && IsCurrent && !UI.HasOpenDialog && Episode is { } episode)
        {
            _chatCount++;
            AddChat(episode);
            GoOnOrAsk(episode);
        }
    }

    private static void OnPointerBtnConfig()
    {
        Sounds.Click();
        ConfigDialog.Open();
    }

    private void AddChat(GameData episode)
    {
        // An index past the end adds nothing, so an episode with an empty talk still opens and
        // leads to its question.
        if (episode.Chat.ElementAtOrDefault(_chatCount) is { } chat)
        {
            var line = Chat();
            line["name"].Text = ChatLineText.Label(chat, Document.id.ElementAtOrDefault(0)?.Chara ?? []);
            line["Text"].Text = ChatLineText.Talk(chat);
            Lines.Add(line);
        }
    }

    private void GoOnOrAsk(GameData episode)
    {
        // With three lines, the door leaves the index at 0 and taps go on; the second tap brings
        // it to 2, the last, and the question button appears. With one line or none, the door
        // leads straight to the question.
        _isChat = _chatCount < episode.Chat.Count - 1;
        Node["TapArea"].IsActive = _isChat;
        Node["QuestionButton"].IsActive = !_isChat;
    }

    private void ShowAnswers(bool isShown) => Lines.ShowTray(Node["Answer"], isShown);

    private void OnPointerBtnBack()
    {
        // With the answers open, back only closes them, so that the talk can be read again. A
        // second press leaves for the stage selection.
        if (Node["Answer"].IsActive)
        {
            ShowAnswers(false);
        }
        else
        {
            ClickThrough(nameof(EtokiStageSelectLayer));
        }
    }
}
