namespace Riddlebox.Framework;

/// <summary>The document has not arrived. Closing the dialog asks for it again.</summary>
public sealed class OffLineDialog : DialogBase
{
    public override bool OutlivesScreens => true;

    public override void Create() => SetPointerClick("btn_close", () =>
    {
        Hide();
        Game.GetRemoteData();
    });
}
