namespace Riddlebox.Modes.Common;

/// <summary>The letter board and the dialog that confirms its word.</summary>
public static class LetterLayouts
{
    private const float TileStep = 100;
    private const float TileLine = 946;

    /// <param name="controller">Makes the component of each tile and slot.</param>
    /// <param name="tiles">The number of tiles, which lie in two rows.</param>
    /// <param name="moreForQuestion">Room that the picture gives up to the question, beyond its two lines.</param>
    public static Node Board(
        Func<PlayWordController> controller, int tiles = 14, float slotStep = 90, float moreForQuestion = 0)
    {
        var pictureHeight = 420 - moreForQuestion;
        var perRow = (tiles + 1) / 2;
        return Group(
            "Mojiire",
            Photo("summary", pictureHeight * 1.5f, pictureHeight).FromTop(210 + (pictureHeight / 2)),
            ScrollText("question", Theme.ContentWidth, 92 + moreForQuestion, Theme.Paper, Theme.NoteSize)
                .FromTop(685 - (moreForQuestion / 2)),
            new Node("AnswerWord").FromTop(784),
            new Node("SelectWord").FromTop(TileLine).Holding(Enumerable.Range(0, tiles).Select(i =>
                Tile(controller()).Named($"Word_{i + 1}")
                    .At(TileStep * ((i % perRow) - ((perRow - 1) / 2f)), (i < perRow ? 1 : -1) * (TileStep - 4) / 2))))
            .With(new LetterBoard(() => Slot(controller()), slotStep)).Hidden();
    }

    /// <summary>It covers the tiles and the buttons, badge and all, and leaves the slots in view.</summary>
    public static Node Confirmation() => Group(
        "Dialog",
        Plate("summary", Theme.Paper).Sized(706, 370).FromTop(TileLine + 86).Blocking().Holding(
            Note("title", "Is this your answer?", Theme.Pencil).FromTop(54),
            Words("answer", "", 68, Theme.Text, bold: true).Sized(620, 104).FromTop(138)
                .Styled(label => label.Tracking = 0.08f),
            PaperButton("btn_close", "Change", 290).FromBottom(92, -158),
            PrimaryButton("btn_ok", "Answer", 290).FromBottom(92, 158)));

    private static Node Tile(PlayWordController controller) =>
        Plate("Tile", Theme.EdgeOf(Theme.Paper), radius: 20).Sized(Theme.TapSize).With(controller).Holding(
            Plate("face", Theme.Paper, radius: 20).Filling(0, 0, 0, 6),
            Letter());

    /// <summary>It is drawn narrower than it is to the touch, to leave a gap between neighbours.</summary>
    private static Node Slot(PlayWordController controller) =>
        new Node("Slot").Sized(Theme.TapSize).With(controller).Holding(
            Plate("well", Theme.Night.WithAlpha(0.45f), radius: 18).Filling(3, 0, 3, 0),
            new Node("outline").Filling(3, 0, 3, 0).With(new Panel { Color = Theme.Pencil, Radius = 18, Outline = 3 }),
            Plate("face", Theme.Amber, radius: 18).Filling(3, 0, 3, 0).Hidden(),
            Letter());

    private static Node Letter() => Words("Text", "", 48, Theme.Text, bold: true).Filling(2, 0, 2, 4);
}
