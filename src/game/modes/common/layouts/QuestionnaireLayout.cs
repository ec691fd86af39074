/*
 * Builds the node tree of the questionnaire and puts a new QandADialog in it. The count, title,
 * question, option and both answer buttons start without text, so their words must be set before
 * they are shown.
 */
namespace Riddlebox.Modes.Common;

/// <summary>
/// "btn_no", "btn_next" and "btn_close" share the default footer row, so only one of them can be in
/// view at a time; "btn_yes" has row 1 to itself.
/// </summary>
public static class QuestionnaireLayout
{
    private const float Width = Theme.DialogContentWidth;

    /// <summary>The dialog in its layout, which is low enough to leave the rectangle ad its room below.</summary>
    public static Node Create() => new QandADialog().In(Dialog(
        Icons.Chat,
        height: 690,
        Plate("count", Theme.Teal, Panel.Round).Sized(104, 52).At(Anchor.TopRight, -84, -56).Holding(
            Words("Text", "", Theme.NoteSize, Theme.Paper, bold: true).Filling(4)),
        DialogTitle("").FromTop(108).Captioned(Theme.Pencil, Theme.NoteSize),
        Plate("question", Theme.Sand).Sized(Width, 170).FromTop(290).Holding(
            Words("Text", "", Theme.BodySize, Theme.Text, bold: true).Filling(20, 10, 20, 10)),
        Note("option", "", Theme.Text).Sized(Width, 80).FromTop(428).Captioned(Theme.Pencil, Theme.NoteSize),
        DialogFooter(Button("btn_yes", "", Theme.Teal, Width), row: 1),
        DialogFooter(Button("btn_no", "", Theme.Coral, Width)),
        DialogFooter(PrimaryButton("btn_next", "Next")),
        DialogFooter(PrimaryButton("btn_close", "Show my hint"))));
}
