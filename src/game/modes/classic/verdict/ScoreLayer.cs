/*
 * Runs the shared score screen, taking its play target from the mode's route.
 */
namespace Riddlebox.Modes.Classic;

public sealed class ScoreLayer() : ScoreScreenBase(ClassicMode.Instance)
{
    protected override string PlayTarget => Mode.RouteTo(PlayEntry.Next);
}
