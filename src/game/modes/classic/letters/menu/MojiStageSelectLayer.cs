/*
 * The stage list of the word riddles, which takes its restart and continue behaviour from
 * MojiManager's switches and shows either the stage counter or the word counter.
 */
namespace Riddlebox.Modes.Letters;

public sealed class MojiStageSelectLayer() : ListScreenBase(MojiManager.Mode)
{
    public override bool UseRestartDialog => Switches.useRestartDialog;

    public override bool StartContinue => Switches.useStartContinue;

    private static MojiManager Switches => MojiManager.Instance;

    public override void Create()
    {
        base.Create();
        Node["counter/stages"].IsActive = Switches.useDoubleObjectClearText;
        Node["counter/words"].IsActive = !Switches.useDoubleObjectClearText;
    }

    protected override bool AsksOnlyPartWay => true;
}
