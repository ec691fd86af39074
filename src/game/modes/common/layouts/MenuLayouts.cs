namespace Riddlebox.Modes.Common;

/// <summary>The top screen and the stage list.</summary>
public static class MenuLayouts
{
    private const float RowHeight = 160;
    private const float ListTop = 146;
    private const float StageCounterWidth = 420;

    /// <param name="art">The resource path of the title picture.</param>
    /// <param name="moreButtons">Round buttons to stand beside the usual four.</param>
    public static Node Top(string tagline, string art = "ui/title", params IEnumerable<Node> moreButtons) =>
        Top(tagline, art, hasList: true, moreButtons);

    /// <param name="hasList">A list button stands first in the row, for a game whose start does not lead there.</param>
    public static Node Top(string tagline, string art, bool hasList, params IEnumerable<Node> moreButtons)
    {
        const float ButtonStep = 120;
        Node[] buttons =
        [
            .. hasList ? [IconButton("btn_list", Icons.List)] : Array.Empty<Node>(), .. moreButtons,
            SoundButton("btn_music"), IconButton("btn_review", Icons.Star), IconButton("btn_i", Icons.Info),
        ];
        return Page(
            Logo().FromTop(160),
            Words("tagline", tagline, 34, Theme.Muted).FromTop(248),
            Art("art", art, 690, 600).FromTop(590),
            PrimaryButton("btn_start", "Start").Sized(480, 118).FromTop(972).Styled(label => label.FontSize = 48),
            Note("fetching", "The game is on its way.", Theme.Muted).FromTop(1062).Hidden())
            .Holding(
                buttons.Select((button, i) => button.FromTop(1135, ButtonStep * (i - ((buttons.Length - 1) / 2f)))));
    }

    /// <summary>A stage list. A build without the header bar adds <see cref="Toolbar"/> to it.</summary>
    /// <param name="scrollView">What is listed; the stages by default.</param>
    /// <param name="counter">How much of it is cleared; the clues by default.</param>
    public static Node List(string title = "Case files", Node? scrollView = null, Node? counter = null) => Page(
        ToolbarTitle("title", title).Sized(290, 60),
        (counter ?? SectionCounter("clues found")).FromTop(100),
        (scrollView ?? StageList()).Filling(0, ListTop, 0, Theme.BannerHeight),
        SelectImage());

    /// <summary>The picture that a picked stage grows into.</summary>
    public static Node SelectImage() =>
        Photo("SelectImage", 345, 400, ImageFit.Cover, radius: 14).With(new SelectionZoom()).Hidden();

    /// <summary>The back and settings buttons, and a help button if it is given a symbol.</summary>
    public static IEnumerable<Node?> Toolbar(Picture? help = null) =>
    [
        ToolbarLeft("btn_back", Icons.Back),
        help is null ? null : IconButton("btn_help", help).At(Anchor.TopRight, -174, -Theme.ToolbarLine),
        ToolbarRight("btn_setting", Icons.Gear),
    ];

    public static Node StageList(StageRows? rows = null) =>
        ScrollList("ScrollView", new LazyColumn(spacing: 18, padding: 14))
            .With(rows ?? new StageRows(() => StageRow()));

    /// <summary>"6/18", followed by what is counted.</summary>
    public static Node SectionCounter(string unit) => new Node("counter").Holding(
        Count("stage_text", TextAlign.End).At(-102, 0).With(new ClearCounter()),
        Count("unit", TextAlign.Start, unit).Sized(190, 38).At(59, 0));

    /// <summary>"2 of 6 solved", counting whole stages, followed by their name.</summary>
    public static Node StageCounter(string unit) => new Node("counter").Holding(
        Count("clear_text", TextAlign.Centre).Sized(StageCounterWidth, 38).With(new ClearCounter { StageUnit = unit }));

    /// <param name="noun">Stands before the stage's number.</param>
    public static Node StageRow(string noun = "CASE", float width = Theme.ContentWidth)
    {
        const float TextLeft = 174;
        var nounWidth = 18 * (noun.Length + 0.6f);
        return new Node("Row").Sized(width, RowHeight).Holding(
            Plate("Button", Theme.Paper).Filling().Holding(
                Eyebrow("noun", noun, Theme.Ochre).Sized(nounWidth, 36).Pinned(Anchor.Left, TextLeft, 26).LeftAligned(),
                Plate("lock", Theme.Panel).Filling(-1).Holding(
                    Plate("blank", Theme.Ink, radius: 20).Sized(130).Pinned(Anchor.Left, 20),
                    Eyebrow("noun", noun, Theme.Muted).Sized(nounWidth, 36).Pinned(Anchor.Left, TextLeft + 1, 26)
                        .LeftAligned(),
                    Symbol("icon", Icons.Lock, Theme.Muted, 56).At(Anchor.Right, -61, 0)),
                Photo("Image", 130, 130, ImageFit.Cover, radius: 20).Pinned(Anchor.Left, 19),
                TwoDigits("stage_text").Pinned(Anchor.Left, TextLeft + nounWidth - 4, 26),
                Words("title_text", "", 36, Theme.Text, bold: true).Sized(width - TextLeft - 104, 72)
                    .Pinned(Anchor.Left, TextLeft, -24).LeftAligned(),
                Emblem("clear", Icons.Check, Theme.Teal, 62).At(Anchor.Right, -60, 0),
                Emblem("open_icon", Icons.Play, Theme.Amber, 62).At(Anchor.Right, -60, 0)));
    }

    /// <summary>The button for a group of stages: a wide picture above its name.</summary>
    public static Node GroupCard(string name, string title, string picture, float pictureHeight = 210) =>
        Card(name, pictureHeight + 120).Holding(
            Art("picture", picture, 650, pictureHeight).Pinned(Anchor.Top, y: -20).Fitted(ImageFit.Cover, radius: 18),
            Heading("title", title, Theme.Text).Sized(540, 64).Pinned(Anchor.BottomLeft, 30, 18).LeftAligned(),
            Emblem("open", Icons.Forward, Theme.Amber, 62).At(Anchor.BottomRight, -56, 50));

    /// <summary>The overlay of a typed opening.</summary>
    public static Node TypedOpening() => Veil("Opening", Theme.Ink).Holding(
        Art("wren", "ui/wren-pointing", 380, 380).FromTop(290),
        Card("card", 560).FromTop(790),
        Words("OpeningText", "", 34, Theme.Text).Sized(600, 480).FromTop(790).LeftAligned(),
        Note("hint", "Tap to continue", Theme.Muted).FromTop(1140));

    /// <summary>The overlay of a flip-book opening.</summary>
    /// <summary>
    /// The flip-book with its caption, and a button for those who have seen it. The title shows through while the
    /// curtain comes and goes, so the skip sits in the corner above it, where a title has no button of its own.
    /// </summary>
    public static Node SkippableFlipBook(string caption, float captionSize)
    {
        const float SkipWidth = 200;
        var book = FlipBookOpening();
        book["Page"].Add(Words("caption", caption, captionSize, Theme.Paper, bold: true).FromTop(180));
        return book.Holding(SecondaryButton("btn_skip", "Skip", SkipWidth)
            .At(Anchor.TopRight, -Theme.Margin - (SkipWidth / 2), -Theme.ToolbarLine).OnClick(book.Destroy));
    }

    public static Node FlipBookOpening() => Group(
        "Opening",
        Veil("Page", Theme.Ink).Holding(Photo("picture", Theme.ContentWidth, 800).FromTop(620)),
        Veil("Fade", Theme.Night));

    private static Node TwoDigits(string name) =>
        Eyebrow(name, "", Theme.Ochre).Sized(33, 36).Styled(label => label.Align = TextAlign.End).Holding(
            Eyebrow("zero", "", Theme.Ochre).Filling().LeftAligned().With(new LeadingZero()));

    private static Node Count(string name, TextAlign align, string text = "") =>
        Words(name, text, 26, Theme.Muted).Sized(116, 38).Styled(label => label.Align = align);
}
