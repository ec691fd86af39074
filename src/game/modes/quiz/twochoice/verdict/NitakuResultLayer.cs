/*
 * Supplies the two-choice mode to the shared result screen, which does all the work.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class NitakuResultLayer() : ResultScreenBase(NitakuMode.Instance);
