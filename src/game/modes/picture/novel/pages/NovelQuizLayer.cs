namespace Riddlebox.Modes.Novel;

/// <summary>A page whose question is typed out, after which its choices pop up.</summary>
public sealed class NovelQuizLayer() : PlayScreenBase(NovelMode.Instance)
{
    private const float PopScale = 1.2f;
    private const float PopTime = 0.2f;
    private const float PassedOverAlpha = 0.35f;

    /// <summary>Seconds per typed letter.</summary>
    public float novelSpeed { get; init; }

    /// <summary>
    /// The header line. {0} and {1} are the pages cleared and all pages; {2}, {3} and {4} this page's number, the
    /// pages of its story, and those that are left of them.
    /// </summary>
    public string HeaderText { get; init; } = "{0}/{1}";

    private TypedText Typing => Node["text"].Get<TypedText>();

    private ChoiceButtons Choices => Node["choice"].Get<ChoiceButtons>();

    public override void Create()
    {
        base.Create();
        Node["text"].Add(new TypedText(novelSpeed));
        Choices.Bind(OnPointerBtnChoice);
    }

    public override void ShowQuestion()
    {
        Log.Info("=== show Question === ");
        OpenPlay();
        Typing.Type(Game.Section.Question, whenTyped: PopUpChoices);
        Node["text"].ScrollToTop();
    }

    protected override void Present(PlayEntry entry)
    {
        var pages = Game.Stage.Section.Count;
        // A layout may do without the header line, and count the pages in its dots alone.
        Node.Find("stage_clear/clear_text")?.Text = string.Format(
            HeaderText,
            Game.GetAllClearCount(),
            Game.GetAllStageCount(),
            Game.CurrentSection + 1,
            pages,
            pages + 1 - Game.Section.SectionID);
        Node["summary"].Picture = Illustrations.Load(Illustrations.QuestionFolder, Game.Section.QuestionImage);
        Typing.Clear();
        LayChoices();
        if (NovelTopDialog.IsDue)
        {
            NovelTopDialog.ShowTopNovel(then: ShowQuestion);
        }
        else
        {
            ShowQuestion();
        }
    }

    private static bool CheckAnswer(int choice) => choice == Game.Section.CorrectId;

    /// <summary>Labels the buttons, and keeps them out of sight and reach until they pop up.</summary>
    private void LayChoices()
    {
        Choices.Show(Game.Section.QuizChoice.Select(choice => choice.ChoiceName));
        foreach (var (index, button) in Choices.Buttons.Index())
        {
            button.KillTweens();
            (button.Scale, button.Alpha) = (Vector2.Zero, 1);
            button.Label.Color = Game.isDebugMode && CheckAnswer(index + 1) ? Theme.Coral : Theme.Text;
        }
    }

    private void PopUpChoices()
    {
        foreach (var (index, button) in Choices.Buttons.Index())
        {
            button.Sequence()
                .Then(button.ScaleTo(PopScale, PopTime))
                .Then(button.ScaleTo(1, PopTime).Eased(index == 0 ? Ease.OutBounce : Ease.OutSine));
        }
    }

    private void OnPointerBtnChoice(int num)
    {
        Sounds.Click();
        if (!Game.isPlaying || AnswerCheck)
        {
            return;
        }

        Game.isPlaying = false;
        Log.Info($"num = {num}");
        Log.Info(CheckAnswer(num) ? "### 正解" : "### 間違い！");
        Judge(CheckAnswer(num));
        foreach (var other in Choices.Buttons.Where((_, index) => index + 1 != num))
        {
            other.FadeTo(PassedOverAlpha, PopTime);
        }
    }
}
