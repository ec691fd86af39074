/*
 * Builds the node tree for a question about a day out, with its choices and a confirming panel
 * laid out in the same page. DateDummyPlayLayer looks the nodes up by name, writes the question
 * and choices into them, and switches the panel on and off.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Robin at the café, the question, its four answers and the panel that confirms one.</summary>
public static class DatePreviewLayout
{
    /// <summary>
    /// The count of four matches the four texts that DateDummyPlayLayer passes to its choices.
    /// AnswerText starts empty, as it takes the text of the chosen button.
    /// </summary>
    public static Node Screen() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        ToolbarTitle("title", "A date with Robin"),
        ToolbarSubtitle("subtitle", "There are no wrong answers"),
        ToolbarRight("btn_setting", Icons.Gear),
        Card("card", 540).FromTop(414).Clipped(Theme.CardRadius).Holding(
            Art("picture", "ui/date", Theme.ContentWidth, 340).Pinned(Anchor.Top)),
        Words("text_question", "", 34, Theme.Text).Sized(630, 176).FromTop(584),
        ChoiceButtons.Layout("btn_choice", "choice_", count: 4, Theme.Slate).Pinned(Anchor.Top, y: -716),
        EpisodePanel.CaseQuestionButton().FromTop(214, x: (Theme.ContentWidth - EpisodePanel.CaseQuestionWidth) / 2 - 20),
        EpisodePanel.Sheet(
            "AnswerDialog",
            Icons.Chat,
            height: 560,
            Eyebrow("title", "YOUR ANSWER", Theme.Ochre).FromTop(100),
            Heading("AnswerText", "", Theme.Text).Sized(Theme.DialogContentWidth, 130).FromTop(192),
            DialogFooter(PrimaryButton("btn_decision", "That's me"), row: 1),
            DialogFooter(PaperButton("btn_close", "Think again"))));
}
