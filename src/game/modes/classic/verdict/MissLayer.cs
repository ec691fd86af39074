/*
 * Runs the shared miss screen, then asks ClassRank for a step down.
 */
namespace Riddlebox.Modes.Classic;

public sealed class MissLayer() : MissScreenBase(ClassicMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
