/*
 * Lists the two-choice mode's stages; only the mode passed down is its own.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class NitakuStageSelectLayer() : ListScreenBase(NitakuMode.Instance);
