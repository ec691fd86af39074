namespace Riddlebox.Modes.Quiz;

/// <summary>
/// A question over a scene that is taller than its view, so that the player scrolls through it. The answer button
/// turns into two answers, A and B, of which the section's correct choice is right. Every question start counts
/// towards the request for a review.
/// </summary>
public sealed class Rz_QuizPlayLayer() : PlayLayerBase(Rz_QuizMode.Instance)
{
    /// <summary>The name of the scrolling view that holds the picture.</summary>
    public const string SceneViewName = "SceneView";

    private static readonly string[] AnswerButtons = ["btn_A", "btn_B"];

    private readonly ReviewPrompt _reviewPrompt = new();

    /// <summary>The sign to scroll waits for the question to be put, since no one can scroll beneath a card.</summary>
    private bool _isPromptDue;

    /// <summary>A picture taller than its view blinks a sign to scroll.</summary>
    public bool UseShowScrollPrompt { get; init; } = true;

    /// <summary>The hint button shows how many free hints are left.</summary>
    public bool UseBadge { get; init; } = true;

    /// <summary>The picture is only looked at, unless the answer button is to judge the point that was tapped.</summary>
    public override RiddleOptions Options { get; init; } = new() { AnswersOnPicture = false };

    protected override StagePicture StagePicture => SceneView.Content["Frame"].Get<StagePicture>();

    private ScrollView SceneView => Node[SceneViewName].Get<ScrollView>();

    private TwoAnswerPick Pick => Node["Pick"].Get<TwoAnswerPick>();

    public override void Create()
    {
        base.Create();
        Node["btn_hint"].Get<HintBadge>().IsWanted = UseBadge;
        SetPointerClick("btn_answer", OnPointerBtnAnswer);
        Pick.Taken += OnPointerBtn;
    }

    /// <summary>The verdict: whether the number of the choice, from 1, is the section's correct one.</summary>
    public static bool CheckAnswer(int choice)
    {
        var isRight = choice == GameManager.Instance.Section.CorrectId;
        Log.Info(isRight ? "### 正解" : "### 間違い！");
        return isRight;
    }

    public override void OnDialogsClosed()
    {
        base.OnDialogsClosed();
        if (_isPromptDue && IsAsking)
        {
            _isPromptDue = false;
            Node["scroll_prompt"].Get<ScrollPrompt>().Show(SceneView);
        }
    }

    protected override void Present(PlayEntry entry)
    {
        SetProgress();
        base.Present(entry);
    }

    protected override void SetStageImage()
    {
        base.SetStageImage();
        SetScrollStageImage();
        SetChoices();
    }

    protected override void DoShowQuestion()
    {
        if (!_reviewPrompt.TryShow(questionFollows: true))
        {
            base.DoShowQuestion();
        }
    }

    /// <summary>
    /// The picture keeps its shape at the view's width, and so is as tall as it is drawn. The view starts at its top.
    /// </summary>
    private void SetScrollStageImage()
    {
        var size = StagePicture.PixelSize;
        var frame = StagePicture.Node;
        frame.Height = size.X > 0 ? frame.Width * size.Y / size.X : SceneView.Node.Height;
        SceneView.Offset = 0;
        Node["scroll_prompt"].IsActive = false;
        _isPromptDue = UseShowScrollPrompt;
    }

    /// <summary>A section with fewer than two choices hides the buttons that it has no words for.</summary>
    private void SetChoices()
    {
        var choices = Game.Section.QuizChoice;
        Node["btn_answer"].IsActive = true;
        Node["Pick"].IsActive = false;
        Pick.Reset();
        foreach (var (index, name) in AnswerButtons.Index())
        {
            var button = Node["Pick/ItemSelect"][name];
            button.IsActive = index < choices.Count;
            button.Text = choices.ElementAtOrDefault(index)?.ChoiceName;
        }
    }

    /// <summary>
    /// The dots go from the first stage that opens with a frontispiece on, and do not come back: the stages from
    /// there are told as one story.
    /// </summary>
    private void SetProgress()
    {
        if (Titles.FrontispieceNum is [var first, ..] && Game.SelectStageNumber + 1 >= first)
        {
            Node["progress"].IsActive = false;
        }
    }

    private void OnPointerBtnAnswer()
    {
        Sounds.Click();
        Node["Pick"].IsActive = true;
        Node["btn_answer"].IsActive = false;
    }

    /// <summary>A pick while a dialog holds play is given back.</summary>
    private void OnPointerBtn(int choice)
    {
        if (!Game.isPlaying)
        {
            Pick.Reset();
            return;
        }

        Game.isPlaying = false;
        Judge(CheckAnswer(choice));
    }
}
