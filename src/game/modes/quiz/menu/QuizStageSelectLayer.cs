namespace Riddlebox.Modes.Quiz;

public sealed class QuizStageSelectLayer() : ListScreenBase(QuizMode.Instance)
{
    /// <summary>A finished set, or one not begun, would start at its first question either way: there is nothing to ask.</summary>
    protected override bool OffersRestart(int stage) => base.OffersRestart(stage) && ResumeSection(stage) > 0;
}
