namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The episode that plays one scripted group chat, a row at each tap, before the riddles begin.</summary>
public sealed class AddModeLineChat() : ChatScriptLayerBase(Pictures)
{
    private const string Folder = "illust/line/";

    /// <summary>The time to read a row before its panel or its exit follows.</summary>
    private const float ReadingTime = 1;

    private const float PanelCloseDelay = 0.5f;

    private int _currentSection;

    /// <summary>The story has been played out in this run, so the screen only passes the player on.</summary>
    private bool _isExit;

    /// <summary>Input is off only for a dialog that this screen opened.</summary>
    private bool _waitsForDialog;

    public static ChatPictures Pictures => new(Folder, Folder, Folder);

    protected override bool TakesInput { get; set; }

    private static GameData? Story => RemoteDataManager.Instance.GetRemoteData().dummy.ElementAtOrDefault(0);

    /// <summary>The current row, or null outside the script.</summary>
    private Section? Row => Story?.Section.ElementAtOrDefault(_currentSection);

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_progress", OnPointerBtnProgress);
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
        (_currentSection, TakesInput, _waitsForDialog) = (0, true, false);
        Line();
    }

    public override void OnDialogsClosed() => (TakesInput, _waitsForDialog) = (TakesInput || _waitsForDialog, false);

    public void OnPointerBtnProgress()
    {
        if (!TakesInput || IsChoosing)
        {
            return;
        }

        TakesInput = false;
        Sounds.Click();
        _currentSection++;
        Line();
    }

    public override void OnPointerBtnChoice(int num)
    {
        var question = Row!;
        var choice = question.LineChoice[num - 1];
        AddReply(choice);
        HideChoices();
        TakesInput = true;
        if (question.IsFreeChoice)
        {
            return;
        }

        if (question.Correct == $"{num}")
        {
            TakesInput = false;
            After(ReadingTime, Clear);
        }
        else
        {
            EnterWrongBranch(_currentSection);
        }

        _currentSection = choice.RowBeforeTarget();
    }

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

    private void Line()
    {
        if (Row is not { } row)
        {
            Exit();
            return;
        }

        ShowRow(row);
        if (row.Event == ChatRow.PageBreakEvent)
        {
            After(ReadingTime, Clear);
        }

        Action? outcome = row.Status switch
        {
            ChatRow.ClearStatus => Clear,
            ChatRow.EndStatus => Miss,
            ChatRow.ExitStatus => Exit,
            _ => null,
        };
        if (outcome is not null)
        {
            After(ReadingTime, outcome);
        }

        TakesInput |= row.WaitsForPlayer;
    }

    private void Clear() => Node["Clear"].IsActive = true;

    private void Miss()
    {
        Node["Miss"].IsActive = true;
        _currentSection = Rewind();
    }

    private void Exit()
    {
        _isExit = true;
        EpisodeExit.ToRiddle();
    }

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
