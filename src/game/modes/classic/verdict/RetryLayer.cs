/*
 * Runs the shared retry screen, then calls ClassRank.Announce.
 */
namespace Riddlebox.Modes.Classic;

public sealed class RetryLayer() : RetryScreenBase(ClassicMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }
}
