/*
 * Builds the node trees that show a hint, one as a dialog of text and one as a picture laid over
 * the play screen, which takes its size and line from PlayLayouts.
 */
namespace Riddlebox.Modes.Common;

public static class HintLayouts
{
    /// <summary>
    /// The "cover" group's button takes the same default footer row as "explane_ok", so the cover
    /// must be hidden before the text and its button can be used.
    /// </summary>
    public static Node Hint() => Dialog(
        Icons.Bulb,
        height: 560,
        ScrollText("explane", Theme.DialogContentWidth, 290, Theme.Text, size: 35).FromTop(235),
        DialogFooter(PrimaryButton("explane_ok", "Got it")),
        Group(
            "cover",
            Words("Text", "", 48, Theme.Text, bold: true).Sized(Theme.DialogContentWidth, 150).FromTop(176)
                .Styled(label => label.VerticalAlign = TextAlign.End).Captioned(Theme.Pencil),
            DialogFooter(PrimaryButton("hint", "Show hint", 440))),
        CloseButton());

    /// <summary>It lies exactly on the play screen's picture.</summary>
    public static Node PictureOverlay() =>
        new Node("Hint").Sized(Theme.ContentWidth, PlayLayouts.PictureHeight).FromTop(PlayLayouts.PictureLine).Holding(
            Photo("hintimage", Theme.ContentWidth, PlayLayouts.PictureHeight),
            CloseButton());
}
