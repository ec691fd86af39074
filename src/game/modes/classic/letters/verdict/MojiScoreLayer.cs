/*
 * Runs the shared score screen with the word riddles' screen names.
 */
namespace Riddlebox.Modes.Letters;

public sealed class MojiScoreLayer() : ScoreScreenBase(MojiManager.Mode);
