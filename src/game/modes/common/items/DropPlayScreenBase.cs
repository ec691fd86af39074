namespace Riddlebox.Modes.Common;

/// <summary>
/// A play screen on which the section is answered by dragging one of the tray's items onto the picture. A dropped
/// item is asked about in the frame "frame_answer": "btn_yes" takes it, "btn_no" hands the tray back. A showing has
/// one title, one question start and one verdict, in that order; giving up is one way to that verdict.
/// </summary>
public abstract class DropPlayScreenBase(Mode mode) : PlayScreenBase(mode), IItemDropTarget
{
    /// <summary>How long the confirmed item stays in view before it is judged.</summary>
    protected const float CheckDelay = 0.1f;

    /// <summary>How long after that the verdict screen comes.</summary>
    protected const float DropVerdictDelay = 1;

    /// <summary>A picture that starts enlarged for the title effect.</summary>
    protected const float EffectScale = 2;

    private const float PulseScale = 1.12f;
    private const float PulseTime = 0.2f;

    private bool _isConfirmed;
    private bool _hasQuestionStarted;
    private Vector2 _dropPoint;

    /// <summary>The dropped item's scale on the picture, when the section asks for it to be enlarged.</summary>
    public Vector2 ZoomOnScale { get; init; } = new(2, 2);

    /// <summary>The dropped item's scale on the picture otherwise.</summary>
    public Vector2 ZoomOffScale { get; init; } = Vector2.One;

    public StagePicture Picture => Node["Frame"].Get<StagePicture>();

    public Image AnswerImage => Picture.Image.Node["AnswerImage"].Get<Image>();

    /// <summary>The number of the item that was dropped last; -1 before any.</summary>
    public int SelectedItemNumber { get; private set; } = -1;

    /// <summary>This showing was given up for a video, which showed the answer: it was not found.</summary>
    public bool AnswerShown { get; private set; }

    protected ItemTray Tray => Node["ItemSelect"].Get<ItemTray>();

    protected Node ConfirmFrame => Node["frame_answer"];

    /// <summary>How many of the section's item names the screen reads.</summary>
    protected virtual int ItemCount => 5;

    /// <summary>Whether a slot without a picture still shows.</summary>
    protected virtual EmptySlots EmptySlots => EmptySlots.Hidden;

    /// <summary>The right item must also land inside the section's answer box.</summary>
    protected virtual bool UseAnswerLocation => false;

    /// <summary>The picture starts enlarged, and no title is shown over it.</summary>
    protected virtual bool IsEffect => false;

    /// <summary>The question comes in its dialog; otherwise it stands on the screen and play begins at once.</summary>
    protected virtual bool AsksQuestion => true;

    /// <summary>The dialog that puts the question.</summary>
    protected virtual string QuestionDialogName => nameof(QuestionDialog);

    public override void Create()
    {
        base.Create();
        SetPointerClick("frame_answer/btn_yes", OnPointerClickBtnYes);
        SetPointerClick("frame_answer/btn_no", OnPointerClickBtnNo);
        SetOptionalClick("btn_giveup", OnPointerClickBtnGiveUp);
        SetOptionalClick("btn_howto", OnPointerBtnHowTo);
    }

    public override void PreInitialize() => Picture.Image.Node.Scale = new Vector2(IsEffect ? EffectScale : 1);

    /// <summary>An item has landed on the picture: the player is asked whether to take it.</summary>
    public void SetConfirm(int itemNumber, Vector2 dropPoint)
    {
        ConfirmFrame["btn_yes"].KillTweens();
        ConfirmFrame["btn_yes"].Scale = Vector2.One;
        (SelectedItemNumber, Game.SelectedItemNumber, _dropPoint) = (itemNumber, itemNumber, dropPoint);
        Tray.Node.IsActive = false;
        ConfirmFrame.IsActive = true;
    }

    /// <summary>
    /// Starts the question, once per showing: with its dialog, whose close lets play begin, or at once.
    /// </summary>
    public sealed override void ShowQuestion()
    {
        if (_hasQuestionStarted || AnswerCheck)
        {
            return;
        }

        _hasQuestionStarted = true;
        Picture.Image.Node.Scale = Vector2.One;
        if (AsksQuestion)
        {
            (IsAsking, Game.isPlaying) = (true, false);
            UI.ShowDialog(QuestionDialogName, UIManager.UsualSlideTime);
        }
        else
        {
            OpenPlay();
        }

        OnQuestionStarted();
    }

    protected override void Present(PlayEntry entry)
    {
        (_isConfirmed, _hasQuestionStarted, SelectedItemNumber, AnswerShown) = (false, false, -1, false);
        SetStageImage();
        Tray.Fill(ItemTray.ItemsOf(Game.Section, ItemCount), EmptySlots);
        AnswerImage.Node.IsActive = false;
        AnswerImage.Node.Scale = Game.Section.ItemZoom == 1 ? ZoomOnScale : ZoomOffScale;
        Node.Find("question_text")?.Text = AsksQuestion ? "" : Game.Section.Question;
        ConfirmFrame.IsActive = false;
        Tray.Node.IsActive = true;
        if (HasTitle(entry))
        {
            ShowTitle();
        }
        else
        {
            ShowQuestion();
        }

        Sounds.Play(Sounds.SceneSwitch);
    }

    /// <summary>Whether this showing begins with the stage's title.</summary>
    protected abstract bool HasTitle(PlayEntry entry);

    /// <summary>
    /// With the effect the enlarged picture stands for the title, and the question follows at once; otherwise the
    /// build's cards come first, and the last one's close starts the question.
    /// </summary>
    protected override void ShowTitle()
    {
        if (IsEffect)
        {
            ShowQuestion();
        }
        else
        {
            TitleCards.Show(this, Titles);
        }
    }

    /// <summary>Runs after each question start, for a screen that asks for more then.</summary>
    protected virtual void OnQuestionStarted()
    {
    }

    /// <summary>The section's own picture, or else the stage's.</summary>
    protected virtual void SetStageImage()
    {
        var scale = Picture.Image.Node.Scale;
        Picture.Clear();
        Picture.Image.Node.Scale = scale;
        var name = string.IsNullOrEmpty(Game.Section.Illust) ? Game.Stage.Illust : Game.Section.Illust;
        Picture.Image.Picture = Illustrations.Load(Illustrations.StageFolder, name);
    }

    /// <summary>The verdict on the item that was taken.</summary>
    protected virtual void CheckAnswer()
    {
        var isRight = SelectedItemNumber == Game.Section.CorrectNumber
            && (!UseAnswerLocation || AnswerArea.Of(Game.Section).Contains(_dropPoint));
        Judge(isRight, DropVerdictDelay);
    }

    /// <summary>The video was watched: the section counts as cleared.</summary>
    protected virtual void OnGivenUp() => Judge(isRight: true, delay: 0);

    private void OnPointerClickBtnYes()
    {
        Sounds.Click();
        if (!Game.isPlaying || _isConfirmed || AnswerCheck)
        {
            return;
        }

        // From here on the item is taken: neither "no" nor giving up can reopen play.
        (_isConfirmed, Game.isPlaying) = (true, false);
        var yes = ConfirmFrame["btn_yes"];
        Sequence().Then(yes.ScaleTo(PulseScale, PulseTime)).Then(yes.ScaleTo(1, PulseTime));
        After(CheckDelay, CheckAnswer);
    }

    private void OnPointerClickBtnNo()
    {
        Sounds.Click();
        if (_isConfirmed || AnswerCheck)
        {
            return;
        }

        Game.isPlaying = true;
        Tray.Node.IsActive = true;
        AnswerImage.Node.IsActive = false;
        ConfirmFrame.IsActive = false;
    }

    /// <summary>Offers the answer for a video, while the section is still open.</summary>
    private void OnPointerClickBtnGiveUp()
    {
        Sounds.Click();
        if (_isConfirmed || AnswerCheck || !Game.isPlaying)
        {
            return;
        }

        AdvertisingManager.Instance.ShowReward(() =>
        {
            // The reward comes after a pause, in which the player may have answered or left.
            if (IsCurrent && !_isConfirmed && !AnswerCheck)
            {
                AnswerShown = true;
                OnGivenUp();
            }
        });
    }

    private void OnPointerBtnHowTo()
    {
        Sounds.Click();
        UI.ShowDialog(nameof(TutorialDialog), UIManager.UsualSlideTime);
    }
}
