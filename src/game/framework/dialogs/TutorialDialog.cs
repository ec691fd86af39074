namespace Riddlebox.Framework;

/// <summary>How to play.</summary>
public sealed class TutorialDialog : DialogBase
{
    /// <summary>Runs once the dialog has gone.</summary>
    public Action? callback { get; set; }

    public override void Create() => SetPointerClick("btn_close", OnPointerClickBtnClose);

    private void OnPointerClickBtnClose()
    {
        Close();
        After(UIManager.BackdropFadeTime, () => callback?.Invoke());
    }
}
