namespace Riddlebox.Modes.Quiz;

public sealed class QuizRetryLayer() : RetryScreenBase(QuizMode.Instance);
