/*
 * Builds the node trees of three full-screen cards, leaving their changing content to whoever
 * shows them. Children are found by name, so renaming one breaks its lookup.
 */
namespace Riddlebox.Modes.Common;

/// <summary>The cards that lie over a play screen.</summary>
public static class CardLayouts
{
    /// <summary>
    /// Both labels start empty and must be filled in. "Text" aligns to its top, so a short title
    /// stays near the line above it.
    /// </summary>
    public static Node Title() => Curtain("Card").Holding(
        Disc("halo", Theme.Panel, 440).FromTop(470).With(new PopIn())
            .Holding(Art("wren", "ui/wren-thinking", 360, 360)),
        Eyebrow("StageText", "", Theme.Amber).Sized(Theme.ContentWidth, 56).FromTop(780)
            .Styled(label => label.FontSize = 36).With(new PopIn(0.1f)),
        Words("Text", "", 64, Theme.Paper, bold: true).Sized(Theme.ContentWidth, 180).FromTop(900).With(new PopIn(0.2f))
            .Styled(label => label.VerticalAlign = TextAlign.Start));

    public static Node Frontispiece() => Curtain("Card").Holding(
        Photo("picture", Theme.ContentWidth, 900).FromTop(600),
        Note("hint", "Tap to continue", Theme.Muted).FromTop(Theme.FooterLine));

    public static Node Split(string picture) => Veil("Split", Theme.Night.WithAlpha(0.85f)).Holding(
        Art("picture", picture, Theme.ContentWidth, 900).FromTop(600));
}
