/*
 * Lays out the boxes that Prompts opens. Nothing here reacts to a tap: Prompts finds the buttons
 * by their names and attaches the actions, so a button renamed here must be renamed there too. The
 * name given to each box also becomes the name of the veil behind it.
 */
namespace Riddlebox.Ui;

internal static class PromptLayouts
{
    /// <summary>
    /// Two of these, centred 142 either side of the middle, span 548, the dialog's content width,
    /// with a gap of 20 between them.
    /// </summary>
    private const float HalfButton = 264;

    /// <summary>
    /// The buttons are made with their Japanese labels because Answer uses the label as the key for
    /// its English caption.
    /// </summary>
    public static Node YesNo(string message) => Dialog(
        Icons.Question,
        height: 520,
        Words("message", message, 34, Theme.Text, bold: true).Sized(Theme.DialogContentWidth, 150).FromTop(160)
            .Captioned(Theme.Pencil, size: 30),
        Answer(PaperButton("btn_no", "いいえ", HalfButton)).FromBottom(100, -142),
        Answer(PrimaryButton("btn_yes", "はい", HalfButton)).FromBottom(100, 142)).Named("YesNoBox");

    public static Node Notice(string message) => Dialog(
        Icons.Info,
        height: 460,
        DialogText("message", message, top: 90, height: 190),
        DialogFooter(PrimaryButton("btn_close", "Close"))).Named("NoticeBox");

    public static Node Review() => Dialog(
        Icons.Star,
        height: 580,
        DialogTitle("Enjoying Riddlebox?"),
        Across("stars", 14, Enumerable.Range(0, 5).Select(star => Symbol($"{star}", Icons.Star, Theme.Amber, 68)))
            .FromTop(216),
        DialogFooter(PrimaryButton("btn_rate", "Rate the game"), row: 1),
        DialogFooter(PaperButton("btn_later", "Not now"))).Named("ReviewPrompt");

    /// <summary>
    /// A null image path leaves out the screenshot line and the 100 units of height that make room
    /// for it. Copying leaves the sheet open, as Prompts.Share only changes that button's text.
    /// </summary>
    public static Node ShareSheet(string text, string? imagePath) => Dialog(
        Icons.Share,
        height: imagePath is null ? 640 : 740,
        DialogTitle("Share"),
        Plate("well", Theme.Sand).Sized(Theme.DialogContentWidth, 280).FromTop(306).Holding(
            Words("text", text, 30, Theme.Text).Filling(24)),
        imagePath is null ? null : Words("image", $"Screenshot: {imagePath}", Theme.CaptionSize, Theme.Pencil)
            .Sized(Theme.DialogContentWidth, 90).FromTop(506),
        DialogFooter(PrimaryButton("btn_copy", "Copy")),
        CloseButton()).Named("ShareSheet");

    /// <summary>Sets the English beside a button's Japanese label.</summary>
    private static Node Answer(Node button) => button.Styled(label =>
        (label.FontSize, label.Text) = (34, $"{label.Text}  <size=26>{Captions.For(label.Text)}</size>"));
}
