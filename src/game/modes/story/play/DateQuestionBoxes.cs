namespace Riddlebox.Modes.Story;

/// <summary>
/// The two ways a four-choice question is shown: in the chat part, the partner's message beside the portrait; in the
/// date part, the partner at the place of the date.
/// </summary>
public static class DateQuestionBoxes
{
    /// <summary>Shows the current question in the box of its part, and hides the other box.</summary>
    public static void Show(Node screen, DateManager run)
    {
        var (stage, question) = (run.SelectedStageData!, run.CurrentQuestion);
        var isDate = run.CurrentPlayMode == DateManager.DateType.Date;
        (screen["ChatBox"].IsActive, screen["DateBox"].IsActive) = (!isDate, isDate);
        var box = screen[isDate ? "DateBox" : "ChatBox"];
        if (isDate)
        {
            box["background"].Picture = DatePictures.Background(question);
        }

        box[isDate ? "message_bg/chara_image" : "chara_bg/chara_image"].Picture = DatePictures.Portrait(stage);
        box["questionText"].Text = question.Question;
        box["questionText"].ScrollToTop();
    }
}
