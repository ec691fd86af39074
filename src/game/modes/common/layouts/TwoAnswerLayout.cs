namespace Riddlebox.Modes.Common;

/// <summary>The two answers of a question side by side, and the panel that asks whether the pick is meant.</summary>
public static class TwoAnswerLayout
{
    private const float AnswerSize = 320;
    private const float AnswerGap = 30;
    private const float TextAnswerHeight = 150;
    private const float ConfirmHeight = 420;

    /// <param name="pictures">The answers are pictures, and not words.</param>
    /// <param name="confirms">A pick is asked about before it is taken.</param>
    /// <param name="line">The middle of the answers, from the top.</param>
    public static Node Pick(bool pictures, bool confirms, float line) =>
        Group(
            "Pick",
            Group("ItemSelect", Answer("btn_A", "A", pictures, -1), Answer("btn_B", "B", pictures, 1)).FromTop(line),
            Confirmation(pictures).FromTop(line).Hidden())
        .With(new TwoAnswerPick(confirms));

    private static Node Answer(string name, string letter, bool picture, int side)
    {
        var x = side * (AnswerSize + AnswerGap) / 2;
        var badge = Disc("letter", Theme.Amber, 56).Holding(
            Words("Text", letter, 30, Theme.Text, bold: true).Filling());
        if (!picture)
        {
            return Button(name, "", Theme.Sand, AnswerSize).Sized(AnswerSize, TextAnswerHeight).At(x, 0);
        }

        return Photo(name, AnswerSize, AnswerSize, ImageFit.Cover).At(x, 0).Holding(
            Plate("frame", Theme.Paper.WithAlpha(0), radius: Theme.CardRadius).Filling(),
            badge.At(Anchor.TopLeft, 34, -34));
    }

    /// <summary>
    /// The panel that asks whether the pick is meant, for <see cref="TwoAnswerPick"/>. A text answer shows no picture
    /// of the pick: the question's words are on the screen.
    /// </summary>
    public static Node Confirmation(bool pictures, string name = "ItemConfirm")
    {
        var picked = Plate("ImageBg", Theme.Sand, radius: 20).Sized(220, 220).Pinned(Anchor.Left, 30)
            .Holding(Photo("SelectedImage", 200, 200, ImageFit.Cover, radius: 16));
        return Plate(name, Theme.Paper).Sized(Theme.ContentWidth, ConfirmHeight).Holding(
            pictures ? picked : picked.Hidden(),
            Heading("ask", "Is this your answer?", Theme.Text).Sized(360, 120).Pinned(Anchor.Right, -30, 90),
            PrimaryButton("btn_yes", "Yes", 200).Pinned(Anchor.Right, -190, -100),
            PaperButton("btn_no", "No", 150).Pinned(Anchor.Right, -30, -100));
    }
}
