namespace Riddlebox.Modes.Classic;

public sealed class TopLayer() : TopScreenBase(ClassicMode.Instance)
{
    protected override bool OpeningLeadsIntoPlay => true;
}
