/*
 * Runs the ranked retry screen for the two-button quiz, overriding nothing.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class Rz_QuizRetryLayer() : RankedRetryScreenBase(Rz_QuizMode.Instance);
