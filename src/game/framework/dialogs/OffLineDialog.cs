namespace Riddlebox.Framework;

/// <summary>
/// The document has not arrived, or what arrived could not be read; the dialog says which. Closing it asks for the
/// document again.
/// </summary>
public sealed class OffLineDialog : DialogBase
{
    public override bool OutlivesScreens => true;

    public override void Create() => SetPointerClick("btn_close", () =>
    {
        Hide();
        Game.GetRemoteData();
    });

    public override void Initialize()
    {
        base.Initialize();
        var isRefused = RemoteDataManager.Instance.IsRefused;
        foreach (var (part, isShown) in new[] { ("missing", !isRefused), ("refused", isRefused) })
        {
            Node[$"Dialog/title_{part}"].IsActive = Node[$"Dialog/text_{part}"].IsActive = isShown;
        }
    }
}
