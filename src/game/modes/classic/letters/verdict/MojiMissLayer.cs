/*
 * Runs the shared miss screen with the word riddles' screen names.
 */
namespace Riddlebox.Modes.Letters;

public sealed class MojiMissLayer() : MissScreenBase(MojiManager.Mode);
