namespace Riddlebox.Modes.Quiz;

/// <summary>Sets of questions, each answered by one of up to four choices.</summary>
public sealed class QuizMode : Mode
{
    /// <summary>Another try comes without the header bar.</summary>
    private QuizMode()
        : base("Quiz") => RetriesWithHeader = false;

    public static QuizMode Instance { get; } = new();
}
