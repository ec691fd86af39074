/*
 * Builds the node trees of four pages, the machine, the drawn prize, the tally and the collection,
 * and the single entry for the collection's grid. The trees carry layout and fixed art, while
 * changing texts and pictures start blank under named nodes. Those names and the order of the
 * children matter to other code: Capsule finds its halves by name and moves among its siblings by
 * index. One range of rarity numbers drives both the list of capsules and the row of stars.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The looks of the capsule draw and its collection.</summary>
public static class CapsuleLayouts
{
    /// <summary>The machine is drawn large, in the units in which its arm and capsule move.</summary>
    private const float MachineScale = 0.57f;
    /// <summary>
    /// Capsule sets only the height of each half, 17.3 and -22.3 when closed, so the two squares
    /// overlap by about 80 of their 120 units.
    /// </summary>
    private const float HalfCapsuleSide = 120;
    /// <summary>
    /// Three entries and the two gaps of 20 between them come to 3 × 214 + 40 = 682 across.
    /// </summary>
    private const float EntryWidth = 214;
    /// <summary>
    /// The prize picture is 20 lower than its entry, 176, which leaves a margin of 10 above and
    /// below it.
    /// </summary>
    private const float EntryHeight = 196;
    private const int GridColumns = 3;

    public static Picture OnStar => Drawing("star-on");

    public static Picture OffStar => Drawing("star-off");

    /// <summary>
    /// In ascending rarity from 1, so rarity r stands at index r - 1. Each read builds a new list.
    /// </summary>
    public static IReadOnlyList<CapsuelImage> Capsules =>
        [.. Rarities.Select(rarity => new CapsuelImage(Drawing($"top-{rarity}"), Drawing($"under-{rarity}")))];

    /// <summary>
    /// The second argument of Range is a count, which equals the highest rarity only because the
    /// range starts at 1.
    /// </summary>
    private static IEnumerable<int> Rarities => Enumerable.Range(1, PrizeLottery.HighestRarity);

    /// <summary>
    /// The order inside "Gacha" is part of the animation. Capsule's index 1 puts it after the
    /// machine but before the hood and arm, which cover it; index 3, the last of the four, brings
    /// it in front of them. A child added or moved here needs those indices changed too.
    /// </summary>
    public static Node Machine() => Page(
        ToolbarTitle("title", "Lost property"),
        ToolbarSubtitle("subtitle", "Finders keepers"),
        new Node("Gacha") { Scale = new Vector2(MachineScale) }.FromTop(654).Holding(
            Art("Machine", "ui/capsule/machine", 1300, 1800).At(0, -100),
            new Node("Capsule").With(new Capsule()).Holding(
                Disc("Surprise", Theme.Paper, 96).Holding(Symbol("star", OnStar, Color.White, 72)),
                Photo("Top", HalfCapsuleSide, HalfCapsuleSide, radius: 0),
                Photo("Under", HalfCapsuleSide, HalfCapsuleSide, radius: 0)),
            Art("Hood", "ui/capsule/hood", 260, 220).At(-120, -600),
            new Node("ArmBase").At(510, -836).With(new ArmAnimation()).Holding(
                Art("Arm", "ui/capsule/arm", 200, 680).At(0, 260))),
        Group(
            "touchscreen",
            Plate("prompt", Theme.Paper, Panel.Round).Sized(400, 68).FromTop(176).Holding(
                Words("Text", "Tap for a capsule!", Theme.BodySize, Theme.Text, bold: true).Filling(8)),
            ToolbarLeft("btn_back", Icons.Back)),
        Cover());

    /// <summary>
    /// Each star is named by its rarity number, so it can be found and given its lit or unlit
    /// picture.
    /// </summary>
    public static Node Item() => Page(
        ToolbarLeft("btn_list", Icons.Back),
        ToolbarTitle("heading", "Your prize"),
        ToolbarSubtitle("subtitle", "Fresh from lost property"),
        ToolbarRight("btn_share", Icons.Share),
        Card("card", 890).FromTop(595),
        Art("rays", "ui/capsule/rays", 500, 500).FromTop(420),
        Photo("Image", 390, 390, radius: 0).FromTop(420),
        Across("stars", 8, Rarities.Select(rarity => Photo($"{rarity}", 60, 60, radius: 0))).FromTop(706),
        Group(
            "title",
            Eyebrow("label", "No.", Theme.Ochre).Sized(80, 36).FromTop(184, x: -282),
            Disc("disc", Theme.Amber, 72).FromTop(240, x: -282),
            Words("text_number", "", 36, Theme.Text, bold: true).Sized(64).FromTop(240, x: -282),
            Words("text_title", "", 48, Theme.Text, bold: true).Sized(630, 72).FromTop(788)),
        ScrollText("explane", 620, 196, Theme.Pencil, size: 30).FromTop(922),
        Footer(PrimaryButton("btn_next", "Continue")),
        Cover());

    /// <summary>
    /// The two counts are centred at -104 and 104 and are 150 wide, which leaves 58 between them
    /// for "of".
    /// </summary>
    public static Node Result() => Page(
        ToolbarLeft("btn_home", Icons.Back),
        ToolbarTitle("title", "Safely filed"),
        ToolbarSubtitle("subtitle", "Every clue wins another capsule"),
        Art("wren", "ui/wren-happy", 460, 460).FromTop(390),
        Card("collectionCount", 250).FromTop(780).Holding(
            Eyebrow("label", "PRIZES COLLECTED", Theme.Ochre).FromTop(52),
            Symbol("capsule", Drawing("whole"), Color.White, 130).FromTop(140, x: -256).Rotated(18),
            Words("acquiredCount", "", 104, Theme.Text, bold: true).Sized(150, 150).FromTop(148, x: -104),
            Body("of", "of", Theme.Pencil).Sized(60, 48).FromTop(166),
            Words("allCount", "", 104, Theme.Muted, bold: true).Sized(150, 150).FromTop(148, x: 104),
            Symbol("star", OnStar, Color.White, 120).FromTop(140, x: 256).Rotated(-14)),
        SecondaryButton("btn_colect", "My collection", icon: Icons.Gift).FromTop(1002),
        Footer(PrimaryButton("btn_next", "On with the case")));

    public static Node Collection() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        ToolbarTitle("title", "My collection"),
        ToolbarSubtitle("subtitle", "Tap a prize to read its story"),
        ScrollView.Around("ScrollView", new Node("Content").With(new Grid(GridColumns, spacing: 20)), Theme.Muted)
            .Filling(0, 150, 0, Theme.BannerHeight + 10));

    /// <summary>An empty place in the collection, which the prize's "Back" covers.</summary>
    public static Node Entry() => Plate("Entry", Theme.Panel).Sized(EntryWidth, EntryHeight).Holding(
        Symbol("unknown", Icons.Question, Theme.Muted.WithAlpha(0.6f), 72),
        Plate("Back", Theme.Paper).Filling().Holding(Photo("Button", EntryWidth, EntryHeight - 20, radius: 0)));

    /// <summary>The flash between the draw and its prize. Taps pass through it.</summary>
    private static Node Cover() => Plate("Fade", Theme.Paper, radius: 0).Filling();

    private static Picture Drawing(string name) => Scene.Current.Resources.Picture($"ui/capsule/{name}");
}
