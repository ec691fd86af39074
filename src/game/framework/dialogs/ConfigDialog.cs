/*
 * Create binds the buttons once, and Open shows the dialog by its class name.
 */
namespace Riddlebox.Framework;

/// <summary>The settings.</summary>
public sealed class ConfigDialog : DialogBase
{
    public static void Open() => UI.ShowDialog(nameof(ConfigDialog), UIManager.UsualSlideTime);

    public override void Create()
    {
        SetPointerClick("btn_close", Close);
        SetPointerClick("btn_music", OnPointerBtnBGM);
        SetPointerClick("btn_review", Links.OpenStorePage);
        // The lambda reads ShareText at the press, because Create runs before the document is in.
        SetPointerClick("btn_share", () => Links.Share(Game.ShareText));
        SetPointerClick("btn_recruit", Links.OpenRecruitPage);
        SetPointerClick("btn_PP", Links.OpenPrivacyPolicy);
    }

    public void OnPointerBtnBGM() => SoundSwitch.Toggle();
}
