/*
 * Lists the two-button quiz's stages, with all behaviour inherited from the base.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class Rz_QuizStageSelectLayer() : ListScreenBase(Rz_QuizMode.Instance);
