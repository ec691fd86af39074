/*
 * Runs the shared result screen for the quiz mode, without overrides.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class QuizResultLayer() : ResultScreenBase(QuizMode.Instance);
