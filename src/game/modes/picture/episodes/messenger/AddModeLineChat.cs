namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The episode that plays one scripted group chat, a row at each tap, before the riddles begin.</summary>
public sealed class AddModeLineChat() : ChatScriptLayerBase(Pictures)
{
    private const string Folder = "illust/line/";

    private const float PanelCloseDelay = 0.5f;

    /// <summary>The story has been played out in this run, so the screen only passes the player on.</summary>
    private bool _isExit;

    /// <summary>Input is off only for a dialog that this screen opened.</summary>
    private bool _waitsForDialog;

    public static ChatPictures Pictures => new(Folder, Folder, Folder);

    protected override bool TakesInput { get; set; }

    protected override IReadOnlyList<Section> Rows => Story?.Section ?? [];

    protected override int CurrentRow { get; set; }

    protected override float ReadingTime => 1;

    /// <summary>An answer that any choice satisfies is only a reply, and the story reads on below it.</summary>
    protected override bool FreeChoiceJumps => false;

    private static GameData? Story => RemoteDataManager.Instance.GetRemoteData().dummy.ElementAtOrDefault(0);

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_back", OnPointerClickBtnBack);
        SetPointerClick("btn_setting", OnPointerBtnConfig);
        SetPointerClick("btn_question", OnPointerClickQuestion);
        SetPointerClick("Clear/btn_next", OnPointerBtnClearNext);
        SetPointerClick("Miss/btn_next", OnPointerBtnMissNext);
    }

    public override void Initialize()
    {
        base.Initialize();
        if (_isExit)
        {
            Exit();
        }

        Node["Miss"].IsActive = Node["Clear"].IsActive = false;
        Node["stage_text"].Text = Story?.StageName ?? "";
        RemoveAllLine();
        (CurrentRow, TakesInput, _waitsForDialog) = (0, true, false);
        Line();
    }

    public override void OnDialogsClosed() => (TakesInput, _waitsForDialog) = (TakesInput || _waitsForDialog, false);

    public void OnPointerBtnClearNext() => ClosePanel("Clear");

    public void OnPointerBtnMissNext() => ClosePanel("Miss");

    public void OnPointerClickBtnBack()
    {
        TakesInput = false;
        ClickThrough(nameof(EtokiTopLayer));
    }

    public void OnPointerBtnConfig() => ClickIfOpen(() => PauseFor(nameof(ConfigDialog)));

    public void OnPointerClickQuestion() => ClickIfOpen(ShowQuestion);

    public void ShowQuestion() => PauseFor(nameof(QuestionDialog));

    public void SetHeader(bool shown) =>
        Node["btn_back"].IsActive = Node["btn_question"].IsActive = Node["btn_setting"].IsActive = shown;

    protected override void Clear() => Node["Clear"].IsActive = true;

    protected override void Miss()
    {
        Node["Miss"].IsActive = true;
        base.Miss();
    }

    protected override void Exit()
    {
        _isExit = true;
        EpisodeExit.ToRiddle();
    }

    /// <summary>The episode is only a warm-up: where its script goes wrong, the riddles begin.</summary>
    protected override void BreakScript(string rule) => Exit();

    private void ClosePanel(string name) => After(PanelCloseDelay, () =>
    {
        // After a double tap the second call finds the panel gone, and the story may have moved on.
        TakesInput |= Node[name].IsActive;
        Node[name].IsActive = false;
    });

    private void PauseFor(string dialog)
    {
        (TakesInput, _waitsForDialog) = (false, true);
        UI.ShowDialog(dialog, UIManager.UsualSlideTime);
    }
}
