namespace Riddlebox.Modes.Story;

public sealed class LineClearLayer() : ClearScreenBase(LineManager.Mode)
{
    public override void Initialize()
    {
        base.Initialize();
        Verdict.ShowReview();
    }
}
