namespace Riddlebox.Modes.Story;

/// <summary>
/// The picture riddle of a chat: its bubble holds the script until the riddle is answered on its pop-up. A hit
/// follows the row's first choice, a miss its second, into a branch that the rewind takes back.
/// </summary>
public sealed partial class LinePlayLayer
{
    private const int NoRiddle = -1;
    private const float RiddleVerdictDelay = 1.2f;

    /// <summary>The row whose riddle waits for its answer.</summary>
    private int _isEtoki = NoRiddle;

    /// <summary>The free hints are counted on the riddle's hint button.</summary>
    public bool UseBadge { get; init; } = true;

    private Node Riddle => Node["popup_etoki"];

    private StagePicture RiddlePicture => Riddle["Frame"].Get<StagePicture>();

    public void ShowQuestion()
    {
        TakesInput = false;
        UI.ShowDialog(nameof(QuestionDialog), UIManager.UsualSlideTime);
    }

    /// <summary>A tap on a riddle's bubble opens the riddle while it waits, and later only its picture.</summary>
    public void OnPointerBtnUpEtoki(string? name) => ClickIfOpen(() =>
    {
        if (_isEtoki == CurrentRow)
        {
            ShowEtoki();
        }
        else
        {
            OnPointerBtnUpIllustNow(name);
        }
    });

    /// <summary>
    /// The answer. Only the first tap counts: input stays closed until its outcome, so that no later tap is taken
    /// for an answer to the row that the branch has moved on to.
    /// </summary>
    public void OnClickEtokiIllust()
    {
        Sounds.Play(Sounds.PlayTap);
        if (!TakesInput || _isEtoki != CurrentRow || Row is not { } row)
        {
            return;
        }

        RiddlePicture.Mark(GetAnswerImagePosition());
        CheckEtokiAnswerConfirmation(row, GetStageImagePosition());
    }

    public void OnPointerClickQuestion() => ClickIfOpen(ShowQuestion);

    protected override bool HoldsProgress()
    {
        if (_isEtoki != CurrentRow)
        {
            return false;
        }

        ShowEtoki();
        return true;
    }

    /// <summary>A riddle's picture holds the script from the moment it is in the chat.</summary>
    protected override void Line_Photo(Section row)
    {
        base.Line_Photo(row);
        if (row.Event == ChatRow.RiddleEvent)
        {
            _isEtoki = CurrentRow;
        }
    }

    protected override Action? TapActionOf(Section row) => row.Event == ChatRow.RiddleEvent
        ? () => OnPointerBtnUpEtoki(row.Illust)
        : base.TapActionOf(row);

    private void CreateRiddle()
    {
        RiddlePicture.Image.Node.OnTap(OnClickEtokiIllust);
        SetPointerClick("popup_etoki/btn_setting", OnPointerBtnConfig);
        SetPointerClick("popup_etoki/btn_hint", OnPointerClickHint);
        SetPointerClick("popup_etoki/btn_question", OnPointerClickQuestion);
        Riddle["btn_hint"].Get<HintBadge>().IsWanted = UseBadge;
    }

    /// <summary>Where the pointer is on the screen, for the marker.</summary>
    private Vector2 GetAnswerImagePosition() => Scene.Input.Position;

    /// <summary>Where the pointer is in the riddle picture's pixels, counted from its top.</summary>
    private Vector2 GetStageImagePosition() => RiddlePicture.PixelAt(GetAnswerImagePosition());

    private void ShowEtoki()
    {
        RiddlePicture.Clear();
        RiddlePicture.Image.Picture = Illustrations.Load(Illustrations.StageFolder, Row?.Illust);
        Riddle.IsActive = true;
        ShowQuestion();
    }

    private void CheckEtokiAnswerConfirmation(Section row, Vector2 pixel)
    {
        (_isEtoki, TakesInput) = (NoRiddle, false);
        var isHit = AnswerArea.Of(row).Contains(pixel);
        if (!isHit)
        {
            EnterWrongBranch(CurrentRow);
        }

        if (JumpTo(row.LineChoice[isHit ? 0 : 1]))
        {
            After(RiddleVerdictDelay, isHit ? Clear : CloseEtoki);
        }
    }

    private void CloseEtoki() => (Riddle.IsActive, TakesInput) = (false, true);
}
