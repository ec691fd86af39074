/*
 * Moves the class rank down a step when the answer was wrong.
 */
namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiMissLayer() : MissLayerBase(EtokiMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
