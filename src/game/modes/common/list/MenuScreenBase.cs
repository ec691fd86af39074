namespace Riddlebox.Modes.Common;

/// <summary>
/// A screen between the top screen and play: it has the way back, the settings, and help if the build wants.
/// </summary>
public abstract class MenuScreenBase(Mode mode) : ModeScreenBase(mode)
{
    /// <summary>The screen that the back buttons lead to.</summary>
    protected virtual string BackTarget => Mode.Top;

    protected virtual string HelpDialogName => "HelpDialog";

    public override void Create()
    {
        SetOptionalClick("btn_back", () => ClickThrough(BackTarget));
        SetOptionalClick("btn_setting", OnPointerBtnConfig);
        SetOptionalClick("btn_help", () => UI.ShowDialog(HelpDialogName, UIManager.UsualSlideTime));
        SetOptionalClick("btn_howto", OnPointerBtnHowTo);
    }

    public override void Initialize()
    {
        base.Initialize();
        UI.CallbackBtnBack = OnPointerBtnBack;
    }

    private void OnPointerBtnBack() => ClickThrough(BackTarget, dispHeader: false);

    private void OnPointerBtnConfig()
    {
        Sounds.Click();
        ConfigDialog.Open();
    }

    private void OnPointerBtnHowTo()
    {
        Sounds.Click();
        UI.ShowDialog(nameof(TutorialDialog), UIManager.UsualSlideTime);
    }
}
