/*
 * Moves the class rank up a step when a page is solved; NovelNextLayer announces the rank.
 */
namespace Riddlebox.Modes.Novel;

public sealed class NovelClearLayer() : ClearScreenBase(NovelMode.Instance)
{
    public override bool useParticle => NovelManager.Instance.useParticle;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(+1);
        Verdict.ShowReview();
    }
}
