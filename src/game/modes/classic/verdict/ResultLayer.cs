/*
 * Runs the shared result screen with the classic mode's screen names.
 */
namespace Riddlebox.Modes.Classic;

public sealed class ResultLayer() : ResultScreenBase(ClassicMode.Instance);
