/*
 * Moves the class rank down a step after a wrong answer; NovelRetryLayer announces the rank.
 */
namespace Riddlebox.Modes.Novel;

public sealed class NovelMissLayer() : MissScreenBase(NovelMode.Instance)
{
    public override bool NextNextLayer => NovelManager.Instance.useMoveNextLayer;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
