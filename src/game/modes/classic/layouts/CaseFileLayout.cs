/*
 * Lays out the case file in two parts: Screen builds the frame with its tabs and an empty "pages"
 * card, and Sheet builds the page that ListLayer puts into that card at each turn. ListLayer finds
 * the title, the tabs and the card by the names given here, so both must change together.
 */
namespace Riddlebox.Modes.Classic;

public static class CaseFileLayout
{
    private const float TabWidth = 165;
    private const float TabStep = 175;
    private const float PictureTop = 104;

    /// <summary>
    /// From 104 down, a picture with text ends by 524, clear of the text that starts at 545 (690
    /// less half of 290); alone it may reach 834.
    /// </summary>
    private static readonly Vector2 RoomWithText = new(630, 420);
    private static readonly Vector2 RoomAlone = new(630, 730);

    public static Node Screen() => Page(
        ToolbarTitle("title", ""),
        ToolbarSubtitle("subtitle", "Case file"),
        Tab(0, "CaseList", "Story"),
        Tab(1, "SiteList", "Scene"),
        Tab(2, "SuspectList", "Suspects"),
        Tab(3, "SpecialList", "Clues"),
        Card("pages", 900).FromTop(706),
        Note("note", "Swipe sideways to turn the page", Theme.Muted).FromTop(1194));

    /// <param name="number">The page's number, from 1.</param>
    public static Node Sheet(CaseFilePage page, int number, int count) => Group(
        "page",
        Heading("heading", page.Title, Theme.Text).Sized(RoomAlone.X, 64).FromTop(56),
        Window(page, page.Text is null ? RoomAlone : RoomWithText),
        Body("text", page.Text, Theme.Text).Sized(RoomAlone.X, 290).FromTop(690),
        Across("dots", 16, Enumerable.Range(1, count).Select(
            dot => Disc($"{dot}", dot == number ? Theme.Ochre : Theme.EdgeOf(Theme.Sand), 18))).FromBottom(34));

    /// <summary>
    /// Places 0 to 3 lie at -262.5, -87.5, 87.5 and 262.5, even about the middle. The "on" pill
    /// covers the tab while ListLayer has it active.
    /// </summary>
    private static Node Tab(int place, string name, string text) =>
        Pill(name, text, Theme.Slate).Sized(TabWidth, Theme.TapSize).FromTop(192, (place - 1.5f) * TabStep)
            .Holding(Pill("on", text, Theme.Amber).Filling());

    private static Node Pill(string name, string text, Color color) =>
        Plate(name, color).Holding(Words("Text", text, 30, Theme.TextOn(color), bold: true).Filling(8));

    /// <summary>The page's detail of its picture, as large as the room allows.</summary>
    private static Node? Window(CaseFilePage page, Vector2 room)
    {
        if (page.Picture.IsEmpty)
        {
            return null;
        }

        // The smaller ratio keeps the whole detail inside the room. A 1000 by 400 picture with a
        // detail of 0.42 by 1 in a room of 630 by 730 gives 1.5 and 1.825, so it is drawn at 1500
        // by 600 behind a window of 630 by 600.
        var fit = room / (page.Picture.Size * page.Detail.Size);
        var whole = page.Picture.Size * Math.Min(fit.X, fit.Y);
        // The picture moves opposite to the detail: for the left view, centred at 0.21, it shifts
        // right by 0.29 of 1500, which is 435.
        var (shown, shift) = (whole * page.Detail.Size, whole * (Anchor.Centre - page.Detail.Centre));
        return new Node("window").Sized(shown.X, shown.Y).FromTop(PictureTop + (room.Y / 2)).Clipped(20).Holding(
            new Node("picture").Sized(whole.X, whole.Y).At(shift.X, shift.Y)
                .With(new Image { Picture = page.Picture }));
    }
}
