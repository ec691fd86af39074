namespace Riddlebox.Modes.Quiz;

public sealed class QuizClearLayer() : ClearScreenBase(QuizMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        Verdict.ShowReview();
    }
}
