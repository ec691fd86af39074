/*
 * Shows a four-choice question and lets the player change the pick until it is confirmed. An
 * answer's tap runs Pick, which fills the box; yes passes the pick to the base's Confirm for
 * scoring, and no only closes the box.
 */
namespace Riddlebox.Modes.Story;

/// <summary>A question of the four-choice mode: in the chat part a message, in the date part a scene.</summary>
public sealed class DatePlayLayer() : DatePlayLayerBase<DateManager>(DateMode.Instance)
{
    /// <summary>
    /// The answer last tapped, or -1 after ShowPart; Cancel keeps it but hides the yes button that
    /// would use it.
    /// </summary>
    private int _picked = -1;

    private Node ConfirmBox => Node["ConfirmBox"];

    public override void Create()
    {
        base.Create();
        Node["ChoiceBox"].Get<ChoiceButtons>().Bind(Pick);
        // The field is read at the tap, not when bound, so the latest pick is scored.
        SetPointerClick("ConfirmBox/btn_yes", () => Confirm(_picked));
        SetPointerClick("ConfirmBox/btn_no", Cancel);
    }

    protected override void ShowPart()
    {
        var question = Run.CurrentQuestion;
        var isDate = Run.CurrentPlayMode == DateManager.DateType.Date;
        DateQuestionBoxes.Show(Node, Run);
        ConfirmBox.IsActive = false;
        // Sections count from 0, so section 0 shows 1/10; the total is fixed text.
        Node["stage_clear/text"].Text = $"{(isDate ? "デート編" : "チャット編")} \n{Run.CurrentSection + 1}/10";
        Node["stage_clear/text/caption"].Text = Captions.For(isDate ? "デート編" : "チャット編");
        Node["ChoiceBox"].Get<ChoiceButtons>().Show(
            question.Answer1st, question.Answer2nd, question.Answer3rd, question.Answer4th);
        _picked = -1;
    }

    /// <summary>Puts an answer in the box, until one is confirmed.</summary>
    private void Pick(int choice)
    {
        if (AnswerCheck)
        {
            return;
        }

        Sounds.Click();
        (_picked, Run.SelectedChoice) = (choice, choice);
        ConfirmBox["choice/Text"].Text = Run.ChosenAnswer;
        ConfirmBox.IsActive = true;
    }

    private void Cancel()
    {
        if (!AnswerCheck)
        {
            Sounds.Click();
            ConfirmBox.IsActive = false;
        }
    }
}
