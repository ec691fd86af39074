namespace Riddlebox.Modes.Quiz;

/// <summary>Explains the answer to a question, and marks it played for the list's way of continuing.</summary>
public sealed class QuizNextLayer : AnswerScreenBase
{
    public QuizNextLayer()
        : base(QuizMode.Instance) => ChecksAttributionAfterAdvance = true;

    /// <summary>The answer is shown as a picture; otherwise as the right choice's words.</summary>
    public bool UseIllust { get; init; } = true;

    /// <summary>A question whose right choice is not among its choices shows no words at all.</summary>
    protected override string? AnswerWord => UseIllust
        ? null
        : Game.Section.QuizChoice.ElementAtOrDefault(Game.Section.CorrectId - 1)?.ChoiceName ?? "";

    public override void Initialize()
    {
        base.Initialize();

        // After a set's last question there is no next one: the button leads to the score.
        Node["btn_next"].Text = LeadsToScore ? QuizLayouts.SeeScore : QuizLayouts.NextQuestion;
    }

    protected override bool SetSaveData() => UpdateStageData(Game.SelectStageNumber);

    /// <summary>The usual save step, after the section has been marked played.</summary>
    private bool UpdateStageData(int stage)
    {
        Game.SetPlayStageIdAndSectionId(stage, Game.CurrentSection);
        return base.SetSaveData();
    }
}
