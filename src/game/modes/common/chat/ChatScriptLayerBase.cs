namespace Riddlebox.Modes.Common;

/// <summary>
/// A screen that plays a script as a chat, a row at each tap of its progress button. It makes the bubbles, opens what
/// they lead to, offers choices, follows jumps and takes a wrong branch back. What a row's outcome leads to is left
/// to the screen.
/// </summary>
public abstract class ChatScriptLayerBase(ChatPictures pictures) : LayerBase
{
    private bool _isMiss;

    /// <summary>The bubbles added since the wrong branch was entered.</summary>
    private int _missCount;

    /// <summary>The row before the question that was last answered wrongly.</summary>
    private int _mistakeId;

    /// <summary>The choice that waits for its confirmation, numbered from 1.</summary>
    private int _choiceNum;

    /// <summary>
    /// The choices rise where the next-message bar was, so a tap meant for the bar must not pick one. A tap on them
    /// counts only after a pause of this long since they rose and since the last tap that they did not take: one who
    /// taps through the talk keeps a quicker pace, and stops once the choices are there to read.
    /// </summary>
    private const int ChoiceGuardSteps = Scene.StepsPerSecond / 2;

    /// <summary>When the choices rose, or last turned a tap away.</summary>
    private long _choiceGuardStep = -ChoiceGuardSteps;

    /// <summary>One template for each <see cref="BubbleKind"/>.</summary>
    public IReadOnlyList<Func<Node>> ListItem { get; init; } = ChatBubbles.Scripted;

    /// <summary>Pictures keep their own size, in their bubbles and when enlarged.</summary>
    public bool IsSetNativeSizePhoto { get; init; }

    /// <summary>A choice is asked for again, with its text, before it is judged.</summary>
    public bool UseConfirmPopup { get; init; }

    /// <summary>The gate on the screen's buttons and bubbles.</summary>
    protected abstract bool TakesInput { get; set; }

    /// <summary>The rows of the script that is being played.</summary>
    protected abstract IReadOnlyList<Section> Rows { get; }

    /// <summary>The index of the row played last.</summary>
    protected abstract int CurrentRow { get; set; }

    /// <summary>The time to read a row before its outcome follows.</summary>
    protected abstract float ReadingTime { get; }

    /// <summary>A choice that any answer satisfies still leads where it says.</summary>
    protected virtual bool FreeChoiceJumps => true;

    /// <summary>
    /// The reply to a wrong choice belongs to the wrong branch, and the rewind takes it back with the question's
    /// bubble. Otherwise the reply is the bubble that goes with the branch, and the question stays.
    /// </summary>
    protected virtual bool EntersBranchBeforeReply => false;

    /// <summary>The current row, or null outside the script.</summary>
    protected Section? Row => Rows.ElementAtOrDefault(CurrentRow);

    protected bool IsChoosing => Choices.IsActive;

    private ChatColumn Chat => Node["ScrollView"].Get<ChatColumn>();

    private Node Choices => Node["popup_choice"];

    private ChoiceButtons ChoiceButtons => Choices.Get<ChoiceButtons>();

    private Node Profile => Node["popup_profile"];

    private Node Illust => Node["popup_illust"];

    private Node Movie => Node["popup_movie"];

    private VideoPlayer MoviePlayer => Movie.Get<VideoPlayerOnUGUI>().Player;

    public override void Create()
    {
        SetPointerClick("popup_profile/btn_close", OnPointerBtnCloseProfile);
        SetPointerClick("popup_illust/btn_close", OnPointerBtnCloseIllust);
        SetPointerClick("popup_movie/btn_close", () => ClickClosed(Movie));
        SetPointerClick("btn_progress", OnPointerBtnProgress);
        MoviePlayer.Ended += () => TakesInput = true;
        ChoiceButtons.Bind(OnPointerBtnChoice);
        if (UseConfirmPopup)
        {
            SetPointerClick("popup_confirm/btn_yes", OnPointerBtnConfirmYes);
            SetPointerClick("popup_confirm/btn_no", OnPointerBtnConfirmNo);
        }
    }

    public override void Initialize()
    {
        Profile.IsActive = Illust.IsActive = Movie.IsActive = false;
        Node.Find("popup_confirm")?.IsActive = false;
        HideChoices();
        base.Initialize();
    }

    /// <summary>Plays the next row. While choices are open, or something else waits for the player, it does nothing.</summary>
    public void OnPointerBtnProgress()
    {
        if (!TakesInput || IsChoosing)
        {
            return;
        }

        TakesInput = false;
        Sounds.Click();
        if (!HoldsProgress())
        {
            UpdateSectionId(CurrentRow + 1);
            Line();
        }
    }

    /// <param name="num">The button's number, from 1.</param>
    public void OnPointerBtnChoice(int num)
    {
        if (!TakesInput || Row is not { } row)
        {
            return;
        }

        if (Scene.Steps - _choiceGuardStep < ChoiceGuardSteps)
        {
            _choiceGuardStep = Scene.Steps;
            return;
        }

        if (row.LineChoice.ElementAtOrDefault(num - 1) is not { } choice)
        {
            BreakScript("offers fewer choices than it shows");
            return;
        }

        (TakesInput, _choiceNum) = (false, num);
        if (row.IsFreeChoice)
        {
            HideChoices();
            TakesInput = true;
            AddReply(choice);
            if (FreeChoiceJumps)
            {
                JumpTo(choice);
            }
        }
        else if (UseConfirmPopup)
        {
            Node["popup_confirm/text_confirm"].Text = choice.Text;
            Node["popup_confirm"].IsActive = true;
        }
        else
        {
            Answer(row, choice);
        }
    }

    /// <summary>The confirmed choice is judged. Its pop-up opens only while input is closed for it.</summary>
    public void OnPointerBtnConfirmYes()
    {
        Node["popup_confirm"].IsActive = false;
        if (Row is { } row && row.LineChoice.ElementAtOrDefault(_choiceNum - 1) is { } choice)
        {
            Answer(row, choice);
        }
    }

    /// <summary>The choices stay open for another pick.</summary>
    public void OnPointerBtnConfirmNo() => (Node["popup_confirm"].IsActive, TakesInput) = (false, true);

    public void OnPointerBtnIcon(string? speaker) => ClickIfOpen(() => ShowProfile(speaker));

    public virtual void ShowProfile(string? speaker)
    {
        Profile.Picture = Scene.Resources.Picture(pictures.ProfilePath(speaker));
        Open(Profile);
    }

    public void OnPointerBtnCloseProfile() => ClickClosed(Profile);

    public void OnPointerBtnUpIllust(string? name) => ClickIfOpen(() => OnPointerBtnUpIllustNow(name));

    public void OnPointerBtnCloseIllust() => ClickClosed(Illust);

    public void OnPointerBtnUpMovie(string? name) => ClickIfOpen(() =>
    {
        MoviePlayer.Source = ChatPictures.MoviePath(name);
        Open(Movie);
    });

    /// <summary>Enlarges a picture, without the click and whatever the gate.</summary>
    protected void OnPointerBtnUpIllustNow(string? name)
    {
        SetPhoto(Illust.Image, name);
        Open(Illust);
    }

    protected static string CaseTitle(int id, string? name) => $"case {id}: {name}";

    /// <summary>The row's outcome "clear", or a right answer.</summary>
    protected abstract void Clear();

    /// <summary>The row's outcome "exit".</summary>
    protected abstract void Exit();

    /// <summary>A page break.</summary>
    protected virtual void Next() => Clear();

    /// <summary>The row's outcome "end": the wrong branch has been played through, and is taken back.</summary>
    protected virtual void Miss() => UpdateSectionId(Rewind());

    /// <summary>The script breaks one of its rules at the current row.</summary>
    /// <param name="rule">What the row does wrong, as a phrase that follows its number.</param>
    protected abstract void BreakScript(string rule);

    /// <summary>Keeps the progress button from playing the next row, and does something else instead.</summary>
    protected virtual bool HoldsProgress() => false;

    /// <summary>Plays the current row: its event, its bubble, then its status.</summary>
    protected void Line()
    {
        if (Row is not { } row)
        {
            BreakScript("steps past the last row");
            return;
        }

        Line_Trigger(row);
        Line_Talk(row);
        Line_Status(row);

        // After a jump this is the row before its target.
        TakesInput |= Row?.WaitsForPlayer == true;
    }

    /// <summary>
    /// Moves the script to a row, which the caller has made sure exists. The log names the row as the document's jumps
    /// count it, from 1, so that a play can be followed from outside.
    /// </summary>
    protected void UpdateSectionId(int id)
    {
        CurrentRow = id;
        Log.Info($"chat row: {id + 1}");
    }

    /// <summary>The click sounds either way; the action runs only while the screen takes input.</summary>
    protected void ClickIfOpen(Action action)
    {
        Sounds.Click();
        if (TakesInput)
        {
            action();
        }
    }

    /// <summary>The row's event: a picture in the chat, a question's choices, or a page break.</summary>
    protected void Line_Trigger(Section row)
    {
        if (row.IsPictureRow)
        {
            Line_Photo(row);
        }
        else if (row.Event == ChatRow.QuestionEvent)
        {
            Line_Question(row);
        }
        else if (row.Event == ChatRow.PageBreakEvent)
        {
            After(ReadingTime, Next);
        }
    }

    /// <summary>The row's talk bubble. A picture row and a row without a speaker's name have none.</summary>
    protected void Line_Talk(Section row)
    {
        if (row.HasTalkBubble)
        {
            AddTalk(row.TalkKind, row.Talk, row.CharaID);
        }
    }

    /// <summary>The row's picture bubble.</summary>
    protected virtual void Line_Photo(Section row) => AddPicture(row, TapActionOf(row));

    /// <summary>Offers the row's first three choices.</summary>
    protected void Line_Question(Section row)
    {
        ChoiceButtons.Show(row.LineChoice.Take(ChoiceButtons.Buttons.Count).Select(choice => choice.Text));
        _choiceGuardStep = Scene.Steps;

        // A tray without a button could never be closed.
        Chat.ShowTray(Choices, isShown: ChoiceButtons.Buttons.Any(button => button.IsActive));
    }

    /// <summary>What the row leads to by itself: an outcome after a moment's reading, or a jump at once.</summary>
    protected void Line_Status(Section row)
    {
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
        else if (row.Status == ChatRow.JumpStatus)
        {
            Jump(row);
        }
    }

    /// <summary>What a tap on the row's picture does, if anything.</summary>
    protected virtual Action? TapActionOf(Section row) => row.Event switch
    {
        ChatRow.PhotoEvent => () => OnPointerBtnUpIllust(row.Illust),
        ChatRow.MovieEvent => () => OnPointerBtnUpMovie(row.Illust),
        _ => null,
    };

    protected void AddPicture(Section row, Action? onTap)
    {
        var bubble = ListItem[(int)BubbleKind.Picture]();
        SetIcon(bubble["icon"], row.CharaID);
        SetPhoto(bubble["illust"].Image, row.Illust);
        bubble.Find("illust/play")?.IsActive = row.Event == ChatRow.MovieEvent;
        bubble.Find("illust/zoom")?.IsActive = row.Event != ChatRow.MovieEvent && onTap is not null;
        if (onTap is not null)
        {
            bubble["illust"].OnClick(onTap);
        }

        AddLine(bubble);
    }

    protected void AddReply(LineChoice choice) => AddTalk(BubbleKind.Player, choice.Text);

    /// <summary>Rests on the row before the choice's target, so that the next tap plays the target.</summary>
    /// <returns>False if the target lies outside the script, which is then broken.</returns>
    protected bool JumpTo(LineChoice choice)
    {
        if (!IsInScript(choice))
        {
            return false;
        }

        UpdateSectionId(choice.RowBeforeTarget());
        return true;
    }

    protected void HideChoices() => Chat.ShowTray(Choices, isShown: false);

    /// <summary>From now on the bubbles belong to a branch that <see cref="Rewind"/> will take back.</summary>
    protected void EnterWrongBranch(int questionRow) => (_isMiss, _mistakeId) = (true, questionRow - 1);

    /// <summary>Removes the wrong branch and the bubble before it, and returns the row before the question.</summary>
    protected int Rewind()
    {
        Chat.RemoveNewest(_missCount + 1);
        (_isMiss, _missCount) = (false, 0);
        return _mistakeId;
    }

    /// <summary>Removes the bubble at that place in the chat, counted from the oldest.</summary>
    protected void RemoveLine(int index) => Chat.RemoveLine(index);

    protected void RemoveAllLine()
    {
        Chat.Clear();
        (_isMiss, _missCount) = (false, 0);
    }

    private void Jump(Section row)
    {
        if (row.LineChoice.Count == 0)
        {
            BreakScript("jumps without a target");
        }
        else if (JumpTo(row.LineChoice[0]))
        {
            TakesInput = true;
        }
    }

    /// <summary>The player's reply to a choice that is judged, and the branch it leads to.</summary>
    private void Answer(Section row, LineChoice choice)
    {
        if (!IsInScript(choice))
        {
            return;
        }

        if (EntersBranchBeforeReply)
        {
            CheckChoiceAnswerConfirmation(row);
        }

        AddReply(choice);
        if (!EntersBranchBeforeReply)
        {
            CheckChoiceAnswerConfirmation(row);
        }

        JumpTo(choice);
        HideChoices();
    }

    /// <summary>
    /// A right choice leads to the clear after a moment, and the script waits for it. A wrong one opens the branch
    /// that the player reads through until it is taken back, from the row before the question.
    /// </summary>
    private void CheckChoiceAnswerConfirmation(Section row)
    {
        if (row.IsRightChoice(_choiceNum))
        {
            After(ReadingTime, Clear);
        }
        else
        {
            TakesInput = true;
            EnterWrongBranch(CurrentRow);
        }
    }

    /// <returns>False if the choice's target lies outside the script, which is then broken.</returns>
    private bool IsInScript(LineChoice choice)
    {
        var row = choice.RowBeforeTarget();
        if (row >= 0 && row + 1 < Rows.Count)
        {
            return true;
        }

        BreakScript($"jumps to row {choice.JunpTalkId}, outside 2 to {Rows.Count}");
        return false;
    }

    private void AddTalk(BubbleKind kind, string? talk, string? speaker = null)
    {
        var bubble = ListItem[(int)kind]();
        bubble["Text"].Text = talk;
        if (kind == BubbleKind.Speaker)
        {
            SetIcon(bubble["Text/icon"], speaker);
        }

        AddLine(bubble);
    }

    private void AddLine(Node bubble)
    {
        Chat.Add(bubble);
        _missCount += _isMiss ? 1 : 0;
    }

    private void SetIcon(Node icon, string? speaker) =>
        icon.OnClick(() => OnPointerBtnIcon(speaker)).Picture = Scene.Resources.Picture(pictures.IconPath(speaker));

    private void SetPhoto(Image image, string? name)
    {
        image.Picture = Illustrations.Load(pictures.PhotoFolder, name);
        if (IsSetNativeSizePhoto)
        {
            image.SetNativeSize();
        }
    }

    private void Open(Node popup) => (popup.IsActive, TakesInput) = (true, false);

    private void ClickClosed(Node popup)
    {
        Sounds.Click();
        (popup.IsActive, TakesInput) = (false, true);
    }
}
