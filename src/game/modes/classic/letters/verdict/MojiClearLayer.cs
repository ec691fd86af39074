/*
 * Runs the shared clear screen, then calls the verdict's ShowReview.
 */
namespace Riddlebox.Modes.Letters;

public sealed class MojiClearLayer() : ClearScreenBase(MojiManager.Mode)
{
    public override void Initialize()
    {
        base.Initialize();
        Verdict.ShowReview();
    }
}
