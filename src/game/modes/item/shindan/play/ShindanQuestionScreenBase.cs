namespace Riddlebox.Modes.Shindan;

/// <summary>
/// A question of a personality test, answered by one of up to four buttons. Nothing is judged: the first tap is the
/// answer, and the cushion follows a moment later, during which no button reacts.
/// </summary>
public abstract class ShindanQuestionScreenBase(Mode mode) : PlayScreenBase(mode)
{
    /// <summary>The number of answer buttons.</summary>
    public const int Choices = 4;

    private const float CushionDelay = 0.4f;

    /// <summary>The buttons that the answers are tapped on.</summary>
    protected ChoiceButtons Answers => Node["choice"].Get<ChoiceButtons>();

    /// <summary>The list of questions that this screen asks from.</summary>
    protected abstract IReadOnlyList<Section> Questions { get; }

    /// <summary>The questions asked of a stage: all of them, or as many as the document allows, if fewer.</summary>
    protected int QuestionCount => Math.Min(Questions.Count, Status.StageCount);

    public override void Create()
    {
        base.Create();
        Answers.Bind(OnPointerShindanBtn);
        SetOptionalClick("btn_share", OnPointerBtnShare);
    }

    protected override void EnterSection() => Game.UpdateReviewCount();

    protected override void Present(PlayEntry entry)
    {
        ShindanManager.Instance.SelectedShindanNum = ShindanManager.NoChoice;
        Game.GetPlayData();
        Node["stage_clear/clear_text"].Text = $"{Game.CurrentSection + 1}/{QuestionCount}";
        LayQuestion();
        Sounds.Play(Sounds.SceneSwitch);
    }

    /// <summary>Puts the question and its answers on the screen, and leads up to play.</summary>
    protected abstract void LayQuestion();

    /// <summary>The back buttons lead to the list at once.</summary>
    protected override void OnPointerClickBtnBack()
    {
        Sounds.Click();
        Game.isPlaying = false;
        Layers.SetLayer(ChosenList);
    }

    private void OnPointerShindanBtn(int num)
    {
        Sounds.Click();

        // One answer per showing: a second tap, before the cushion is there, would answer the next question unseen.
        if (!TakeVerdict())
        {
            return;
        }

        Log.Info($"num = {num}");
        ShindanManager.Instance.SelectedShindanNum = num;
        Layers.AfterLeadIn(() => Layers.SetLayer(Mode.Cushion), CushionDelay);
    }

    private void OnPointerBtnShare()
    {
        Sounds.Click();
        if (Game.isPlaying)
        {
            ShareManager.Instance.Share(Game.ShareText);
        }
    }
}
