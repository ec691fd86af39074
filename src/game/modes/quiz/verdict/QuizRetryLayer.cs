namespace Riddlebox.Modes.Quiz;

public sealed class QuizRetryLayer() : RetryScreenBase(QuizMode.Instance)
{
    /// <summary>The list of sets, even in a build whose other list buttons lead to the paged list.</summary>
    public override void OnPointerClickBtnList() => ClickThrough(Mode.List);
}
