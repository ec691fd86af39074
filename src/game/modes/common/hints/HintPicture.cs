namespace Riddlebox.Modes.Common;

/// <summary>
/// An unlocked picture hint. Taps pass through it to the scene; it goes at its close button or with its screen.
/// </summary>
public sealed class HintPicture : Component
{
    public static void Show(Picture picture)
    {
        Dismiss();
        var overlay = LayerManager.Instance.Current!.AddOverlay(new HintPicture().In(HintLayouts.PictureOverlay()));
        overlay["hintimage"].Picture = picture;
        overlay["btn_close"].OnClick(overlay.Destroy);
    }

    public static void Dismiss() => Scene.Current.Find<HintPicture>()?.Node.Destroy();
}
