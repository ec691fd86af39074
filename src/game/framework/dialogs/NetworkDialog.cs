namespace Riddlebox.Framework;

/// <summary>There is no connection. Closing the dialog checks again.</summary>
public sealed class NetworkDialog : DialogBase
{
    public override bool OutlivesScreens => true;

    public override void Create() => SetPointerClick("btn_close", () =>
    {
        Hide();
        Game.CheckNetwork();
    });
}
