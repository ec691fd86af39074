/*
 * Binds the shared miss screen to the quiz mode, overriding nothing.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class QuizMissLayer() : MissScreenBase(QuizMode.Instance);
