namespace Riddlebox.Ads;

/// <summary>A dialog for a build to fill and open. Its close button leaves it to the build to let play go on.</summary>
public sealed class TrapDialog : DialogBase
{
    public override void Create() => SetPointerClick("btn_close", Hide);
}
