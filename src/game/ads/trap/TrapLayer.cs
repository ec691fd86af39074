namespace Riddlebox.Ads;

/// <summary>The overlay on which a trap rectangle lies. Its only control closes it.</summary>
public sealed class TrapLayer : Component
{
    private const float SheetHeight = 560;

    public static Node Layout() => Veil("Trap(Clone)", Theme.Night.WithAlpha(0.92f))
        .Holding(
            Plate("sheet", Theme.Panel, radius: 40).Sized(Theme.DialogWidth, SheetHeight).Holding(
                Heading("title", "A short break", Theme.Paper).Sized(480, 64).FromTop(74),
                Note("note", "Close it whenever you like.", Theme.Muted).FromBottom(72)),
            CloseButton().At((Theme.DialogWidth / 2) - 32, (SheetHeight / 2) - 22))
        .With(new TrapLayer());

    public void OnPointerUpBtnClose() => AdvertisingManager.Instance.CloseTrap();

    protected override void OnCreated()
    {
        // It wears the settings dialog's cross, whatever a build has made of that.
        var close = Node["btn_close"].OnClick(OnPointerUpBtnClose);
        close.Picture = UIManager.Instance.GetDialog<ConfigDialog>().Node["btn_close"].Picture;
        close.Image.SetNativeSize();
    }
}
