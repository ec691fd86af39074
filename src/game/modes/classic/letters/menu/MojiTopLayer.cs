/*
 * Runs the shared top screen with the word riddles' screen names.
 */
namespace Riddlebox.Modes.Letters;

public sealed class MojiTopLayer() : TopScreenBase(MojiManager.Mode);
