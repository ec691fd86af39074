/*
 * Leaves all its behaviour to RankedRetryScreenBase, given the picture riddles' mode.
 */
namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiRetryLayer() : RankedRetryScreenBase(EtokiMode.Instance);
