namespace Riddlebox.Modes.Classic;

/// <summary>The play screen of the classic riddles.</summary>
public sealed class PlayLayer() : RiddleScreenBase(ClassicMode.Instance)
{
    private readonly ReviewPrompt _reviewPrompt = new();
    private float _hintButtonX;

    /// <summary>A question start opens the question dialog; otherwise play begins at once.</summary>
    public bool UseQuestionDialog { get; init; } = true;

    /// <summary>The advice that follows the question until the player has read it, if the layout has any.</summary>
    private Node? Tutorial => Node.Find(TutorialPanel);

    public override void Create()
    {
        base.Create();
        _hintButtonX = Node["btn_hint"].X;
    }

    public override void OnDialogsClosed()
    {
        base.OnDialogsClosed();
        ShowAdviceOnceAsked();
    }

    protected override void EnterSection()
    {
        Game.UpdateReviewCount();
        Tutorial?.IsActive = false;
    }

    protected override void DoShowQuestion()
    {
        if (_reviewPrompt.TryShow(UseQuestionDialog))
        {
            return;
        }

        if (UseQuestionDialog)
        {
            base.DoShowQuestion();
        }
        else
        {
            OpenPlay();
        }
    }

    protected override void CheckMojiire()
    {
        base.CheckMojiire();
        Node["progress"].IsActive = Node["btn_question"].IsActive = !IsLetterSection;
        Node["btn_hint"].X = IsLetterSection ? 0 : _hintButtonX;
    }
}
