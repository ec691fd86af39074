namespace Riddlebox.Modes.Story;

/// <summary>
/// A question of the two-choice mode: the place, the partner bouncing gently, the line and two answers. The back
/// button asks first whether to leave the part; a title card can name the part and the partner over its first question.
/// </summary>
public sealed class DateOPlayLayer() : DatePlayLayerBase<DateOriginalManager>(DateOMode.Instance)
{
    /// <summary>How far the partner bobs, and how long each way takes.</summary>
    private const float Hop = 10;
    private const float HopTime = 0.15f;

    /// <summary>The partner starts back this long after it starts to bob.</summary>
    private const float BackAfter = 0.16f;

    /// <summary>The next bob starts this long after the partner starts back.</summary>
    private const float NextAfter = 0.35f;

    /// <summary>How long the answers and the box that asks take to grow into view or shrink away.</summary>
    private const float BoxTime = 0.25f;

    private float _standLine = float.NaN;
    private int _picked = -1;
    private TweenSequence? _bounce;

    /// <summary>Makes the title card, which also says whether the start notice follows it.</summary>
    public Func<Node>? TitleCover { get; init; }

    protected override string ProfileDialogName => nameof(DateOProfileDialog);

    private Node ConfirmBox => Node["ConfirmBox"];

    private Node ChoiceBox => Node["ChoiceBox"];

    private Node BackBox => Node["BackBox"];

    private Node Partner => Node["chara/chara_image"];

    public override void Create()
    {
        base.Create();
        ChoiceBox.Get<ChoiceButtons>().Bind(Pick);
        SetPointerClick("ConfirmBox/btn_yes", () =>
        {
            if (Confirm(_picked))
            {
                Shrink(ConfirmBox);
            }
        });
        SetPointerClick("ConfirmBox/btn_no", Cancel);
        SetPointerClick("BackBox/btn_yes", LeavePart);
        SetPointerClick("BackBox/btn_no", () =>
        {
            Sounds.Click();
            BackBox.IsActive = false;
        });
        _standLine = Partner.Position.Y;
    }

    public override void Initialize()
    {
        base.Initialize();
        AnalyticsManager.Instance.CheckPlaied(Run.CurrentPart.AnalyticsID, AnalyticsType.Play);
    }

    protected override void Present(PlayEntry entry)
    {
        ShowPart();
        var stage = Run.SelectedStageData!;
        if (Run.useTitle && Run.CurrentSection == 0 && TitleCover is { } makeCard)
        {
            AddOverlay(makeCard()).Get<DateOTitleCover>()
                .SetData(stage, Run.CurrentPlayMode == DateOriginalManager.DateType.Date);
        }
        else
        {
            ShowQuestion();
        }
    }

    protected override void ShowPart()
    {
        var (stage, question) = (Run.SelectedStageData!, Run.CurrentQuestion);
        var isDate = Run.CurrentPlayMode == DateOriginalManager.DateType.Date;
        BackBox.IsActive = false;
        ConfirmBox.KillTweens();
        (ConfirmBox.IsActive, ConfirmBox.Scale) = (false, Vector2.Zero);
        Grow(ChoiceBox);
        _picked = -1;
        Node["background"].Picture = DatePictures.Background(question);
        Partner.Picture = isDate
            ? DatePictures.Portrait(stage, DatePictures.FigurePrefix)
            : Scene.Current.Resources.Picture($"illust/phone/phone_{stage.CharacterId}");
        Node["message/questionText"].Text = question.Question;
        Node["message/questionText"].ScrollToTop();
        Node["stage_clear/text"].Text = $"{question.SectionID}問目";
        Node["stage_clear/text/caption"].Text = $"Question {question.SectionID}";
        ChoiceBox.Get<ChoiceButtons>().Show(question.Answer1st, question.Answer2nd);
        Bounce();
    }

    /// <summary>The back button asks first.</summary>
    protected override void OnPointerClickBtnBack()
    {
        Sounds.Click();
        if (!AnswerCheck)
        {
            BackBox.IsActive = true;
        }
    }

    /// <summary>Puts an answer in the box. While one is there, the other answer takes no tap.</summary>
    private void Pick(int choice)
    {
        if (AnswerCheck || ConfirmBox.IsActive)
        {
            return;
        }

        Sounds.Click();
        (_picked, Run.SelectedChoice) = (choice, choice);
        ConfirmBox["choice/Text"].Text = Run.ChosenAnswer;
        Shrink(ChoiceBox);
        Grow(ConfirmBox);
    }

    private void Cancel()
    {
        if (!AnswerCheck)
        {
            Sounds.Click();
            Shrink(ConfirmBox);
            Grow(ChoiceBox);
        }
    }

    private static void Grow(Node box)
    {
        box.KillTweens();
        box.IsActive = true;
        box.ScaleTo(1, BoxTime);
    }

    /// <summary>Shrinks a box away. It stays in place, and takes taps, until it has gone.</summary>
    private static void Shrink(Node box)
    {
        box.KillTweens();
        box.Sequence().Then(box.ScaleTo(0, BoxTime)).Call(() => box.IsActive = false);
    }

    /// <summary>Leaves the part for the select screen; the next start begins it afresh.</summary>
    private void LeavePart()
    {
        if (AnswerCheck)
        {
            return;
        }

        BackBox.IsActive = false;
        Run.IsPlaying = false;
        base.OnPointerClickBtnBack();
    }

    /// <summary>The partner bobs gently, with a rest after each bob, until the screen is left.</summary>
    private void Bounce()
    {
        _bounce?.Kill();
        Partner.Position = Partner.Position with { Y = _standLine };
        _bounce = Sequence()
            .Then(Partner.MoveY(_standLine + Hop, HopTime)).Wait(BackAfter - HopTime)
            .Then(Partner.MoveY(_standLine, HopTime)).Wait(NextAfter - HopTime)
            .Call(Bounce);
    }
}
