namespace Riddlebox.Modes.Common;

/// <summary>
/// A screen on which a section is answered: its toolbar, its play timer, and its one verdict per showing.
/// </summary>
public abstract class PlayScreenBase(Mode mode) : ModeScreenBase(mode), IPlayScreen
{
    /// <summary>The name of the child that explains the game, in a layout that has one.</summary>
    public const string TutorialPanel = "Scroll View";

    /// <summary>How long the player's answer stays in view before the verdict.</summary>
    protected const float VerdictDelay = 1.2f;

    private static readonly string[] ToolbarButtons = ["btn_back", "btn_hint", "btn_question", "btn_setting"];

    /// <summary>Stands before the stage's number under its title.</summary>
    public string StageNoun { get; init; } = "CASE";

    /// <summary>The stage's noun and number as the toolbar shows them under its title.</summary>
    protected string StageLabel => $"{StageNoun} {Game.SelectStageNumber + 1:00}";

    /// <summary>The stage's noun and number on the title effect's badge.</summary>
    public virtual string TitleBadge => $"{StageNoun} {Game.SelectStageNumber + 1}";

    /// <summary>How the stage's title comes before its first question.</summary>
    public virtual TitleOptions Titles { get; init; } = new();

    /// <summary>The play timer, if the layout has one.</summary>
    public Timer? GameTimer => Node.GetOrNone<Timer>();

    /// <summary>This showing has had its verdict.</summary>
    protected bool AnswerCheck { get; private set; }

    /// <summary>This showing's verdict was a miss because its time ran out before an answer.</summary>
    public bool TimeRanOut { get; private set; }

    /// <summary>The question has been put, and only an open dialog can keep the player from answering it.</summary>
    protected bool IsAsking { get; set; }

    protected virtual string HintDialogName => nameof(HintDialog);

    /// <summary>A layout may leave the title effect out, where the title comes on cards.</summary>
    protected TitleEffect? Effect => Node.Find("TitleEffect")?.Get<TitleEffect>();

    /// <summary>The picture that the title effect brings into focus; without one the title comes on cards.</summary>
    protected virtual Image? TitlePicture => null;

    /// <summary>The dialog of the toolbar's profile button, in a layout that has one.</summary>
    protected virtual string ProfileDialogName => "ProfileDialog";

    public override void Create()
    {
        SetOptionalClick("btn_back", OnPointerClickBtnBack);
        SetOptionalClick("btn_hint", () => Interrupt(OnPointerClickHint));
        SetOptionalClick("btn_question", () => Interrupt(OnPointerClickQuestion));
        SetOptionalClick("btn_setting", () => Interrupt(ConfigDialog.Open));
        SetOptionalClick("btn_profile", () => Interrupt(() => UI.ShowDialog(ProfileDialogName, UIManager.UsualSlideTime)));
        SetOptionalClick("ConfirmDialog/btn_yes", () => Node["ConfirmDialog"].IsActive = false);
        SetOptionalClick("ConfirmDialog/btn_no", () => Node["ConfirmDialog"].IsActive = false);
        SetOptionalClick($"{TutorialPanel}/btn_close", OnPointerBtnTutorialClose);
        GameTimer?.TimeUpCallback = () => JudgeTimeUp(delay: 0);
    }

    public override void Initialize()
    {
        base.Initialize();
        EnterSection();
        (AnswerCheck, IsAsking, TimeRanOut, Game.isPlaying) = (false, false, false, false);
        Node.Find("txt_stage")?.Text = Game.Stage.StageName;
        Node.Find("txt_case")?.Text = StageLabel;
        Node.Find("txt_question")?.Text = Game.Section.Question;
        Node.Find("progress")?.Get<ProgressDots>().Show();
        UI.CallbackBtnBack = OnPointerClickBtnBack;
        UI.TurnPagesByFlick();
        GameTimer?.Initialize();

        // The flags outlast the presenting, so that a dialog which opens in it can tell a retry.
        Present(Game.IsRetry ? PlayEntry.Retry : Game.IsNext ? PlayEntry.Next : PlayEntry.Start);
        Game.IsRetry = Game.IsNext = false;
    }

    /// <summary>The section whose question is on the screen, which the dialogs over it read.</summary>
    public virtual Section Asked => Game.Section;

    public abstract void ShowQuestion();

    public override void OnDialogsClosed() => GameTimer?.IsCount = IsAsking && !AnswerCheck;

    /// <summary>
    /// Brings up the advice for a newcomer, where the layout has one, once the question has been read and play is open,
    /// and hides it otherwise, until the player has closed it once.
    /// </summary>
    protected void ShowAdviceOnceAsked() =>
        Node.Find(TutorialPanel)?.IsActive = IsAsking && !AnswerCheck && !Game.IsTutorialPlayed();

    public void SetHeader(bool status)
    {
        foreach (var name in ToolbarButtons)
        {
            Node.Find(name)?.IsActive = status;
        }
    }

    /// <summary>Runs at each show before anything is read from the current section.</summary>
    protected virtual void EnterSection()
    {
    }

    /// <summary>
    /// Lays the section out and leads up to its question. Any way in but next and retry counts as a start.
    /// </summary>
    protected abstract void Present(PlayEntry entry);

    /// <summary>Shows the stage's title in the way that the build has chosen. Every way ends in the question.</summary>
    protected virtual void ShowTitle()
    {
        if (Titles.IsEffect && Effect is { } effect && TitlePicture is { } picture)
        {
            var isFull = Layers.CameFrom(Mode.Top) || Game.Section.SectionID == 1;
            effect.Play(this, picture, isFull);
        }
        else
        {
            TitleCards.Show(this, Titles);
        }
    }

    /// <summary>Lets the player answer at once, without a dialog to close first.</summary>
    protected void OpenPlay()
    {
        (IsAsking, Game.isPlaying) = (true, true);
        OnDialogsClosed();
    }

    /// <summary>Takes the verdict, unless there has been one, and shows it after a delay.</summary>
    protected void Judge(bool isRight, float delay = VerdictDelay)
    {
        if (TakeVerdict())
        {
            After(delay, isRight ? ShowClearLayer : ShowMissLayer);
        }
    }

    /// <summary>Gives the miss of a clock that ran out, unless the section was answered in time.</summary>
    protected void JudgeTimeUp(float delay)
    {
        if (TakeVerdict())
        {
            TimeRanOut = true;
            After(delay, ShowMissLayer);
        }
    }

    /// <summary>Claims the one verdict of this showing, and tells whether it was still to be had.</summary>
    protected virtual bool TakeVerdict()
    {
        if (AnswerCheck || !IsCurrent)
        {
            return false;
        }

        AnswerCheck = true;
        GameTimer?.IsCount = false;
        return true;
    }

    protected virtual void OnPointerClickQuestion() => UI.ShowDialog(nameof(QuestionDialog), UIManager.UsualSlideTime);

    private void ShowClearLayer() => Layers.SetLayer(Mode.Clear);

    private void ShowMissLayer() => Layers.SetLayer(Mode.Miss);

    private void OnPointerClickHint() => UI.ShowDialog(HintDialogName, slideTime: 0);

    /// <summary>The back buttons leave play for the list.</summary>
    protected virtual void OnPointerClickBtnBack()
    {
        Game.isPlaying = false;
        GameTimer?.IsCount = false;
        ClickThrough(ChosenList);
    }

    private void OnPointerBtnTutorialClose()
    {
        Node[TutorialPanel].IsActive = false;
        Game.SetTutorialPlayed();
    }

    /// <summary>Halts play for one of the toolbar's dialogs, if play is running.</summary>
    private void Interrupt(Action showDialog)
    {
        Sounds.Click();
        if (Game.isPlaying)
        {
            Game.isPlaying = false;
            GameTimer?.IsCount = false;
            showDialog();
        }
    }
}
