namespace Riddlebox.Modes.Common;

/// <summary>
/// A screen that plays a script as a chat. It makes the bubbles, opens what they lead to, offers choices and takes a
/// wrong branch back. How the script moves on is left to the screen.
/// </summary>
public abstract class ChatScriptLayerBase(ChatPictures pictures) : LayerBase
{
    private bool _isMiss;

    /// <summary>The bubbles added since the wrong branch was entered.</summary>
    private int _missCount;

    /// <summary>The row before the question that was last answered wrongly.</summary>
    private int _mistakeId;

    /// <summary>One template for each <see cref="BubbleKind"/>.</summary>
    public IReadOnlyList<Func<Node>> ListItem { get; init; } = ChatBubbles.Scripted;

    /// <summary>Pictures keep their own size, in their bubbles and when enlarged.</summary>
    public bool IsSetNativeSizePhoto { get; init; }

    /// <summary>The gate on the screen's buttons and bubbles.</summary>
    protected abstract bool TakesInput { get; set; }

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
        MoviePlayer.Ended += () => TakesInput = true;
        ChoiceButtons.Bind(OnPointerBtnChoice);
    }

    public override void Initialize()
    {
        Profile.IsActive = Illust.IsActive = Movie.IsActive = false;
        HideChoices();
        base.Initialize();
    }

    /// <param name="num">The button's number, from 1.</param>
    public abstract void OnPointerBtnChoice(int num);

    public void OnPointerBtnIcon(string? speaker) => ClickIfOpen(() => ShowProfile(speaker));

    public virtual void ShowProfile(string? speaker)
    {
        Profile.Picture = Scene.Resources.Picture(pictures.ProfilePath(speaker));
        Open(Profile);
    }

    public void OnPointerBtnCloseProfile() => ClickClosed(Profile);

    public void OnPointerBtnUpIllust(string? name) => ClickIfOpen(() =>
    {
        SetPhoto(Illust.Image, name);
        Open(Illust);
    });

    public void OnPointerBtnCloseIllust() => ClickClosed(Illust);

    public void OnPointerBtnUpMovie(string? name) => ClickIfOpen(() =>
    {
        MoviePlayer.Source = ChatPictures.MoviePath(name);
        Open(Movie);
    });

    /// <summary>The click sounds either way; the action runs only while the screen takes input.</summary>
    protected void ClickIfOpen(Action action)
    {
        Sounds.Click();
        if (TakesInput)
        {
            action();
        }
    }

    /// <summary>Adds the row's bubble, if it has one, and then offers its choices, if it asks a question.</summary>
    protected void ShowRow(Section row)
    {
        if (row.IsPictureRow)
        {
            AddPicture(row, TapActionOf(row));
        }
        else if (row.HasTalkBubble)
        {
            AddTalk(row.TalkKind, row.Talk, row.CharaID);
        }

        if (row.Event == ChatRow.QuestionEvent)
        {
            ShowChoices(row.LineChoice);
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

    protected void RemoveAllLine()
    {
        Chat.Clear();
        (_isMiss, _missCount) = (false, 0);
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

    private void ShowChoices(IReadOnlyList<LineChoice> choices)
    {
        ChoiceButtons.Show(choices.Select(choice => choice.Text));

        // A tray without a button could never be closed.
        Chat.ShowTray(Choices, isShown: ChoiceButtons.Buttons.Any(button => button.IsActive));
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
