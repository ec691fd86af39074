namespace Riddlebox.Modes.Story;

public sealed class LineClearLayer() : ClearScreenBase(LineMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        Verdict.ShowReview();
    }
}
