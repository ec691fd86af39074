/*
 * Announces the class rank, which NovelMissLayer steps down on a miss.
 */
namespace Riddlebox.Modes.Novel;

public sealed class NovelRetryLayer() : RetryScreenBase(NovelMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }
}
