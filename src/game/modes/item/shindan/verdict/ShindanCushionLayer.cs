namespace Riddlebox.Modes.Shindan;

/// <summary>Shows the answer that was tapped, and asks whether it stands. Yes adds its score to the test's.</summary>
public sealed class ShindanCushionLayer() : CushionScreenBase(ShindanMode.Instance)
{
    protected override IReadOnlyList<Section> Questions => Game.Stage.ShindanSection;

    private static ShindanManager Run => ShindanManager.Instance;

    private static ShindanChoiceAnswer? Chosen =>
        ShindanManager.Question.ShindanChoiceAnswer.ElementAtOrDefault(Run.SelectedShindanNum - 1);

    public override void Initialize()
    {
        base.Initialize();
        Node["AnswerText"].Text = Chosen?.Answer;
        Verdict.ShowReview();
    }

    protected override void TakeAnswer() => Run.ShindanScore += Chosen?.Score ?? 0;

    /// <summary>The question on screen is the one that the attribution service may watch.</summary>
    protected override void CheckTenjin() => AttributionEvent.CheckTenjin(ShindanManager.Question);
}
