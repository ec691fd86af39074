/*
 * Moves the class rank up a step on a right answer; EtokiNextLayer announces it.
 */
namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiClearLayer() : ClearScreenBase(EtokiMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(+1);
        Verdict.ShowReview();
    }
}
