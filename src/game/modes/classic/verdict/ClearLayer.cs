/*
 * Runs the shared clear screen, then asks ClassRank for a step up.
 */
namespace Riddlebox.Modes.Classic;

public sealed class ClearLayer() : ClearScreenBase(ClassicMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(+1);
    }
}
