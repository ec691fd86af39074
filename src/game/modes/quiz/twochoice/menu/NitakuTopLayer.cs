/*
 * Opens the two-choice mode, keeping the base's start behaviour unchanged.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class NitakuTopLayer() : TopScreenBase(NitakuMode.Instance);
