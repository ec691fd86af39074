namespace Riddlebox.Modes.Quiz;

/// <summary>Sets of questions, each answered by one of up to four choices.</summary>
public sealed class QuizMode : Mode
{
    private QuizMode()
        : base("Quiz")
    {
    }

    public static QuizMode Instance { get; } = new();
}
