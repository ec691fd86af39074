/*
 * Shows the text of the current play screen's question, then on closing either passes on to the
 * picture or resumes play.
 */
namespace Riddlebox.Framework;

/// <summary>The current question as text.</summary>
public sealed class QuestionDialog : DialogBase
{
    /// <summary>The question's picture follows the text.</summary>
    public bool IsQuestionImage { get; init; }

    public override void Create() => SetPointerClick("btn_close", OnPointerClickBtnClose);

    public override void Initialize()
    {
        Node["explane"].Text = IPlayScreen.OnScreen.Question;
        // The dialog is reused, so the last question's scroll position could otherwise remain.
        Node["explane"].ScrollToTop();
    }

    private void OnPointerClickBtnClose()
    {
        if (IsQuestionImage && !string.IsNullOrEmpty(IPlayScreen.OnScreen.QuestionImage))
        {
            // Shown before Hide, so a dialog stays open throughout and OnDialogsClosed does not
            // run between the two.
            UI.ShowDialog(nameof(QuestionImageDialog), UIManager.UsualSlideTime);
            Hide();
        }
        else
        {
            Close();
        }
    }
}
