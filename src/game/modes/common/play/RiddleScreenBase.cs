namespace Riddlebox.Modes.Common;

/// <summary>A play screen whose question is answered by a tap on the picture, or by a word of letter tiles.</summary>
public abstract class RiddleScreenBase(Mode mode) : PlayScreenBase(mode)
{
    private Vector2 _touchPosition;

    public virtual RiddleOptions Options { get; init; } = new();

    /// <summary>The current section is answered with letter tiles.</summary>
    public bool IsLetterSection =>
        Options.IsMojiire && HasLetterBoard && !string.IsNullOrEmpty(Game.Section.Correct);

    /// <summary>The searched picture; a layout may hold it deeper, such as in a scrolling view.</summary>
    protected virtual StagePicture StagePicture => Node["Frame"].Get<StagePicture>();

    protected LetterBoard Letters => Node["Mojiire"].Get<LetterBoard>();

    /// <summary>A layout may leave the letter board out, where no section is spelled.</summary>
    protected bool HasLetterBoard => Node.Find("Mojiire") is not null;

    /// <summary>The answer area is drawn over the picture.</summary>
    protected virtual bool IsDebugMode => Game.isDebugMode;

    /// <summary>The picture above the letter tiles.</summary>
    protected virtual Picture SummaryPicture => Illustrations.Load(Illustrations.StageFolder, Game.Stage.Illust);

    protected virtual string SelectionDialogName => nameof(MojiSelectionDialog);

    protected override Image TitlePicture => StagePicture.Image;

    public override void Create()
    {
        base.Create();
        StagePicture.Image.Node.OnTap(OnClickStageImage);
        SetOptionalClick("AnswerButton", CheckAnswerConfirmation);
        if (HasLetterBoard)
        {
            Letters.Filled += () => UI.ShowNoAniDialog(SelectionDialogName, UIManager.BackdropFadeTime);
        }
    }

    /// <summary>The question starts at once, with its dialog.</summary>
    public override void ShowQuestion()
    {
        (IsAsking, Game.isPlaying) = (true, false);
        DoShowQuestion();
    }

    /// <summary>For a spot that a build binds as the right answer, wherever the answer area lies.</summary>
    public void OnClickAnswer()
    {
        Sounds.Click();
        if (Game.isPlaying && !StagePicture.IsMarked)
        {
            StagePicture.Mark(Scene.Input.Position);
            Answer(isRight: true);
        }
    }

    public string GetMojiAnswerString() => Letters.Word;

    public bool MojiClearCheck() => Letters.Word == Game.Section.Correct;

    public virtual void MojiCancel() => Letters.TakeLastBack();

    /// <summary>Judges the spelled word, as soon as the dialog that confirmed it has gone.</summary>
    public void SubmitWord() => Judge(MojiClearCheck(), delay: UIManager.BackdropFadeTime);

    protected override void Present(PlayEntry entry)
    {
        SetStageImage();
        StagePicture.ShowsAnswerArea = IsDebugMode;
        Node["AnswerButton"].IsActive = false;
        Effect?.Node.IsActive = false;
        CheckMojiire();
        Introduce(entry);
    }

    /// <summary>A stage begins with its title, and a later section or another try with the question.</summary>
    protected virtual void Introduce(PlayEntry entry)
    {
        if (entry == PlayEntry.Retry || (entry == PlayEntry.Next && Game.CurrentSection != 0))
        {
            ShowQuestion();
        }
        else
        {
            ShowTitle();
        }
    }

    protected virtual void DoShowQuestion() => UI.ShowDialog(nameof(QuestionDialog), UIManager.UsualSlideTime);

    protected virtual void SetStageImage() => StagePicture.Load(Options);

    /// <summary>Lays out the letter board in place of the picture, or the other way round.</summary>
    protected virtual void CheckMojiire()
    {
        StagePicture.Node.IsActive = !IsLetterSection;
        Node.Find("Mojiire")?.IsActive = IsLetterSection;
        if (IsLetterSection)
        {
            Letters.Lay(Game.Section, SummaryPicture);
        }
    }

    protected virtual void OnClickStageImage()
    {
        Sounds.Play(Sounds.PlayTap);
        if (AnswerCheck)
        {
            return;
        }

        if (Options.IsShake)
        {
            StagePicture.Shake();
        }

        if (Game.isPlaying && IsAsking && TakesPictureAnswer)
        {
            StagePicture.Mark(Scene.Input.Position);
            _touchPosition = GetStageImagePosition();
            Node["AnswerButton"].IsActive = Options.AnswerPattern == AnswerPattern.TapAnserButton;
            if (Options.AnswerPattern == AnswerPattern.TapImage)
            {
                CheckAnswerConfirmation();
            }
        }
    }

    /// <summary>
    /// A tap on the picture gives the answer, or with the answer button the point to be judged; otherwise it is only
    /// a look.
    /// </summary>
    private bool TakesPictureAnswer =>
        Options.AnswersOnPicture || Options.AnswerPattern == AnswerPattern.TapAnserButton;

    /// <summary>The point of the picture under the pointer, in its pixels from the top left.</summary>
    protected virtual Vector2 GetStageImagePosition() => StagePicture.PixelAt(Scene.Input.Position);

    protected virtual void Answer(bool isRight) => Judge(isRight);

    private void CheckAnswerConfirmation() => Answer(AnswerArea.Of(Game.Section).Contains(_touchPosition));
}
