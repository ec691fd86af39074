namespace Riddlebox.Modes.Quiz;

/// <summary>
/// A question over the stage's picture, answered by one of two answers. A right answer may be revealed by wiping the
/// picture away from over the answer's own.
/// </summary>
public sealed class NitakuPlayLayer : PlayLayerBase
{
    private const float MissDelay = 0.26f;
    private const float ClearDelay = 0.25f;
    private const float WipeTime = 2;
    private const float AfterWipe = 1;

    public NitakuPlayLayer()
        : base(NitakuMode.Instance) => StageNoun = "STAGE";

    public AnswerType AnswerType { get; init; }

    public AnswerDirecting AnswerDirecting { get; init; }

    /// <summary>Without the question on the screen, the question dialog opens each question.</summary>
    public bool ShowsQuestion { get; init; } = true;

    /// <summary>The header names the stage by its number, and carries the question in place of the stage's title.</summary>
    public bool useStageText { get; init; }

    public override RiddleOptions Options { get; init; } = new() { AnswersOnPicture = false };

    private static NitakuManager Switches => NitakuManager.Instance;

    private TwoAnswerPick Pick => Node["Pick"].Get<TwoAnswerPick>();

    private bool HasQuestionView => Switches.usePlayQuestionView && Node.Find("QuestionBg") is not null;

    public override void Create()
    {
        base.Create();
        Pick.Confirms = Switches.useComfirmView;
        Pick.Taken += CheckItem;
        StagePicture.Image.FillsFromBottom = AnswerDirecting == AnswerDirecting.BOTTOM_FADEOUT;
        Node.Find("progress")?.Get<ProgressDots>().KeepsPlaces = Switches.isProgressCustomMode;
    }

    /// <summary>With the title effect, the picture waits enlarged for the title, and does not jump to it.</summary>
    public override void PreInitialize()
    {
        base.PreInitialize();
        StagePicture.Image.Node.Scale = new Vector2(Titles.IsEffect ? 2 : 1);
    }

    /// <summary>Takes the current pick, for a control of the layout that answers in the panel's place.</summary>
    public void RunBtnYesProcess() => Pick.DoCheckItem();

    protected override void Present(PlayEntry entry)
    {
        Pick.Reset();
        UndoReveal();
        Node.Find("QuestionBg")?.IsActive = Switches.usePlayQuestionView;
        Node.Find("QuestionBg/question")?.Text = Game.Section.Question;
        if (useStageText)
        {
            Node.Find("txt_case")?.Text = $"STAGE {Game.SelectStageNumber + 1:D3}";
            Node.Find("txt_stage")?.Text = Game.Section.Question;
        }

        base.Present(entry);
        Sounds.Play(Sounds.SceneSwitch);
    }

    protected override void SetStageImage()
    {
        if (Switches.useSectionIllustData)
        {
            StagePicture.Clear();
            StagePicture.Image.Picture = Illustrations.Load(Illustrations.StageFolder, Game.Section.Illust);
        }
        else
        {
            base.SetStageImage();
        }

        var answers = Node["Pick/ItemSelect"];
        if (AnswerType == AnswerType.TEXT)
        {
            answers["btn_A"].Text = Game.Section.ItemImage1st;
            answers["btn_B"].Text = Game.Section.ItemImage2nd;
        }
        else
        {
            answers["btn_A"].Picture = SetAnswerImage(1);
            answers["btn_B"].Picture = SetAnswerImage(2);
        }
    }

    /// <summary>The picture of answer A (1) or B (2), a close-up of the stage's.</summary>
    public static Picture SetAnswerImage(int num) => Illustrations.Load(
        Illustrations.ResultFolder, num == 1 ? Game.Section.ItemImage1st : Game.Section.ItemImage2nd);

    protected override void Introduce(PlayEntry entry)
    {
        if (entry == PlayEntry.Start && Switches.useTutorialDialog && !Game.IsTutorialPlayed())
        {
            // Leaving before the explanation is closed skips it next time.
            Game.SetTutorialPlayed();
            UI.GetDialog<TutorialDialog>().callback = ShowTitle;
            UI.ShowDialog(nameof(TutorialDialog), UIManager.UsualSlideTime);
        }
        else
        {
            base.Introduce(entry);
        }
    }

    protected override void DoShowQuestion()
    {
        if (HasQuestionView || !ShowsQuestion)
        {
            OpenPlay();
        }
        else
        {
            base.DoShowQuestion();
        }
    }

    private void CheckItem(int answer)
    {
        var isRight = answer == Game.Section.CorrectNumber;
        if (!isRight || AnswerDirecting == AnswerDirecting.NONE)
        {
            Judge(isRight, isRight ? ClearDelay : MissDelay);
            return;
        }

        // The stage picture runs down to nothing, and leaves the answer's picture where it was.
        Node["Frame/AfterImage"].Picture = Illustrations.Load(Illustrations.ResultFolder, Game.Section.AnswerImage);
        ShowAnswers(false);
        Judge(isRight: true, WipeTime + AfterWipe);
        StagePicture.Image.FillTo(0, WipeTime);
    }

    private void UndoReveal()
    {
        StagePicture.Image.Node.KillTweens();
        StagePicture.Image.FillAmount = 1;
        Node["Frame/AfterImage"].Picture = null;
        ShowAnswers(true);
    }

    /// <summary>
    /// While the answer is revealed, the question, the answers and the pick give way, and no tap gets through.
    /// </summary>
    private void ShowAnswers(bool shown)
    {
        Node.Find("QuestionBg")?.IsActive = shown && Switches.usePlayQuestionView;
        Node["Pick/ItemSelect"].IsActive = shown;
        if (!shown)
        {
            Node["Pick/ItemConfirm"].IsActive = false;
        }

        Node["touchBlock"].IsActive = !shown;
    }
}
