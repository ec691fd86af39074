/*
 * Shows the spelled word and passes the player's choice to the current riddle screen, closing
 * itself first either way.
 */
namespace Riddlebox.Modes.Common;

/// <summary>Asks whether the word spelled on the current screen is the player's answer.</summary>
public class MojiSelectionDialog : DialogBase
{
    /// <summary>
    /// Looked up anew at each use, so the click handlers read it after Close; another kind of
    /// screen makes the cast throw.
    /// </summary>
    private static RiddleScreenBase Screen => (RiddleScreenBase)Layers.Current!;

    public override void Create()
    {
        SetPointerClick("summary/btn_ok", OnPointerClickBtnOk);
        SetPointerClick("summary/btn_close", OnPointerClickBtnClose);
    }

    public override void Initialize() => Node.Find("summary/answer")?.Text = Screen.GetMojiAnswerString();

    private void OnPointerClickBtnOk()
    {
        Close();
        Screen.SubmitWord();
    }

    private void OnPointerClickBtnClose()
    {
        Close();
        Screen.MojiCancel();
    }
}
