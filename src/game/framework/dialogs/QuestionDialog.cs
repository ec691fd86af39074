namespace Riddlebox.Framework;

/// <summary>The current question as text.</summary>
public sealed class QuestionDialog : DialogBase
{
    /// <summary>The question's picture follows the text.</summary>
    public bool IsQuestionImage { get; init; }

    public override void Create() => SetPointerClick("btn_close", OnPointerClickBtnClose);

    public override void Initialize()
    {
        Node["explane"].Text = Game.Section.Question;
        Node["explane"].ScrollToTop();
    }

    private void OnPointerClickBtnClose()
    {
        if (IsQuestionImage && !string.IsNullOrEmpty(Game.Section.QuestionImage))
        {
            UI.ShowDialog(nameof(QuestionImageDialog), UIManager.UsualSlideTime);
            Hide();
        }
        else
        {
            Close();
        }
    }
}
