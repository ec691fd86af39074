namespace Riddlebox.Modes.Classic;

/// <summary>Explains a stage list.</summary>
public sealed class HelpDialog : DialogBase
{
    public override void Create() => SetPointerClick("btn_close", Hide);
}
