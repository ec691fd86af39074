/*
 * Ties the miss screen to LineManager's mode; MissScreenBase does the rest.
 */
namespace Riddlebox.Modes.Story;

public sealed class LineMissLayer() : MissScreenBase(LineManager.Mode);
