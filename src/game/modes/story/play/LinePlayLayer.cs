namespace Riddlebox.Modes.Story;

/// <summary>
/// Plays a stage as a group chat. Its rows are the stage's sections, and the row played last is the current section,
/// so the chat goes on where the answer or retry screen left it.
/// </summary>
public sealed partial class LinePlayLayer() : ChatScriptLayerBase(Pictures), IPlayScreen
{
    private const int NoStage = -1;

    /// <summary>The stage whose chat is on the screen; none at first.</summary>
    private int _currentStageId = NoStage;

    /// <summary>The right answer is added at the next show, after it has been paid for.</summary>
    private bool _isAnswer;

    /// <summary>
    /// The chat was left by a row that ends it, and not by an answer: the clear screen then closes the case rather
    /// than praise an answer that nobody gave.
    /// </summary>
    public bool HasEnded { get; private set; }

    /// <summary>The cards that lie over a chat as it starts. The chat runs beneath them and leads to no question.</summary>
    public TitleOptions Titles { get; init; } = new();

    public static ChatPictures Pictures => new("illust/icon/", "illust/profile/", Illustrations.StageFolder);

    private static Mode Mode => LineManager.Mode;

    protected override bool TakesInput { get => Game.isPlaying; set => Game.isPlaying = value; }

    protected override IReadOnlyList<Section> Rows =>
        Game.Stages.ElementAtOrDefault(Game.SelectStageNumber)?.Section ?? [];

    protected override int CurrentRow { get => Game.CurrentSection; set => Game.CurrentSection = value; }

    protected override float ReadingTime => 0.5f;

    protected override bool EntersBranchBeforeReply => true;

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_back", OnPointerClickBtnBack);
        SetPointerClick("btn_hint", OnPointerClickHint);
        SetPointerClick("btn_setting", OnPointerBtnConfig);
        CreateRiddle();
    }

    public override void Initialize()
    {
        base.Initialize();
        HasEnded = false;
        Game.GetPlayData();
        Node["popup_etoki"].IsActive = false;
        if (IsNewChat())
        {
            Rebuild();
        }

        if (!IsCurrent)
        {
            return;
        }

        TakesInput = true;
        if (_isAnswer)
        {
            AnswerTalk();
        }
    }

    /// <summary>A speaker without a profile picture has nothing to show, and the tap only clicks.</summary>
    public override void ShowProfile(string? speaker)
    {
        if (Scene.Resources.HasPicture(Pictures.ProfilePath(speaker)))
        {
            Node["popup_profile/picture/name"].Text = SpeakerName(speaker);
            base.ShowProfile(speaker);

            // A profile is only a look at who is talking: the chat goes on taking input behind it.
            TakesInput = true;
        }
    }

    /// <summary>The name that the stage's rows give a speaker; the rows of one speaker all carry the same.</summary>
    private string SpeakerName(string? speaker) =>
        Rows.FirstOrDefault(row => row.CharaID == speaker && !string.IsNullOrEmpty(row.CharaName))?.CharaName ?? "";

    /// <summary>After the retry screen's video, the next show gives the right answer to the question.</summary>
    public void OnPointerBtnAnswer() => _isAnswer = true;

    public void OnPointerClickBtnBack()
    {
        TakesInput = false;
        ClickThrough(Mode.List);
    }

    public void OnPointerClickHint() => ClickIfOpen(() =>
    {
        TakesInput = false;
        UI.ShowDialog(nameof(LineHintDialog), slideTime: 0);
    });

    public void OnPointerBtnConfig() => ClickIfOpen(() =>
    {
        TakesInput = false;
        ConfigDialog.Open();
    });

    protected override void Clear() => Layers.SetLayer(Mode.Clear);

    protected override void Next() => Layers.SetLayer(Mode.Next);

    protected override void Exit()
    {
        HasEnded = true;
        Layers.SetLayer(Mode.Clear);
    }

    protected override void Miss()
    {
        Layers.SetLayer(Mode.Miss);
        base.Miss();
    }

    /// <summary>A document that breaks the script's rules is not played on: the player is taken back to the list.</summary>
    protected override void BreakScript(string rule)
    {
        Log.Error($"### The chat of stage {Game.SelectStageNumber} cannot be played at row {CurrentRow + 1}: {rule}.");
        BreakStage();
    }

    /// <summary>
    /// The chat starts afresh only when the player comes from the top screen or a list, or for another stage. Any
    /// other way in finds it as it was left, whichever row that was.
    /// </summary>
    private bool IsNewChat() => _currentStageId != Game.SelectStageNumber
        || Layers.CameFrom(Mode.Top, Mode.List);

    private void Rebuild()
    {
        if (ChatScript.FirstFault(Rows) is { } fault)
        {
            Log.Error($"### The chat of stage {Game.SelectStageNumber} cannot be played: {fault}.");
            BreakStage();
            return;
        }

        _currentStageId = Game.SelectStageNumber;
        RemoveAllLine();
        (_isAnswer, _isEtoki) = (false, NoRiddle);
        var stage = Game.Stage;
        Node["stage_text"].Text = Node["popup_etoki/stage_text"].Text = CaseTitle(stage.StageId, stage.StageName);
        UpdateSectionId(0);
        TitleCards.Show(this, Titles, then: KeepReading);
        Line();
    }

    /// <summary>
    /// After the cards the chat goes on as it stands, its first row played beneath them. A card that came after the
    /// show closed the input gate, which opens again as the show would have left it.
    /// </summary>
    private void KeepReading() => TakesInput = true;

    private void BreakStage()
    {
        (TakesInput, _currentStageId) = (false, NoStage);
        Layers.ChangeLayer(Mode.List);
    }

    /// <summary>Gives the right answer to the question after the rewind point, and follows it.</summary>
    private void AnswerTalk()
    {
        _isAnswer = false;
        UpdateSectionId(CurrentRow + 1);
        if (Row is not { } row)
        {
            BreakScript("has no question after it to answer");
            return;
        }

        var isRiddle = row.Event == ChatRow.RiddleEvent;
        if (isRiddle)
        {
            _isEtoki = NoRiddle;
            AddPicture(row, () => OnPointerBtnUpIllust(row.Illust));
        }

        var choice = row.LineChoice[RightChoiceIndex(row)];
        if (!isRiddle)
        {
            AddReply(choice);
        }

        JumpTo(choice);
    }

    /// <summary>
    /// The row that the paid answer will lead to, while one is waiting to be given: the row that a right answer would
    /// have reached, and which explains it.
    /// </summary>
    public Section? PaidAnswerRow() =>
        _isAnswer && Rows.ElementAtOrDefault(CurrentRow + 1) is { } question
            && question.LineChoice.ElementAtOrDefault(RightChoiceIndex(question)) is { } choice
            ? Rows.ElementAtOrDefault(choice.RowBeforeTarget())
            : null;

    /// <summary>A riddle's hit follows its first choice, a question's answer its first right one.</summary>
    private static int RightChoiceIndex(Section row) =>
        row.Event == ChatRow.RiddleEvent ? 0 : row.FirstRightChoice ?? 0;
}
