namespace Riddlebox.Modes.Tools;

/// <summary>What the tool mode adds to the shared layouts.</summary>
public static class ToolLayouts
{
    /// <summary>The distance between the progress dots, and how far the first moves left for each further one.</summary>
    private static readonly (float Step, float Lead) Dots = (125, 63);

    private const float CharacterFrameLine = 548;

    /// <summary>The room under a prologue page's words that its page number takes, so that the two never touch.</summary>
    private const float PageMarkRoom = 52;

    /// <summary>The drag-and-drop play screen with its toolbar; the character frame waits hidden for its switch.</summary>
    public static Node Play() => DropPlayLayouts.Play(Dots, () => new Tool()).Holding(
        [
            .. PlayLayouts.Toolbar(),
            Plate("ImageFmage", Theme.Panel).Sized(Theme.ContentWidth, 640).FromTop(CharacterFrameLine).Hidden()
                .Holding(
                    Photo("Picture", 400, 464).At(Anchor.Left, 230, 0),
                    Plate("Fukidashi", Theme.Paper).Sized(250, 400).At(Anchor.Right, -140, 0).Holding(
                        Note("Text", "", Theme.Text).Filling(16))),
            Tutorial(),
        ]);

    /// <summary>The panel that explains the drag, until it has been closed once.</summary>
    private static Node Tutorial() => Veil(PlayScreenBase.TutorialPanel, Theme.Night.WithAlpha(0.75f)).Holding(
        Card("card", 420).FromTop(640).Holding(
            Heading("title", "How to play", Theme.Text).FromTop(60),
            Body("Text", "Drag a thing from the bag onto the spot in the picture where it helps, then say yes.", Theme.Text)
                .Sized(Theme.ContentWidth - 80, 160).FromTop(180)),
        PrimaryButton("btn_close", "Got it", 300).FromTop(780));

    public static Node TitleCard() => new ToolPlayTitleLayer().In(CardLayouts.Title());

    /// <summary>The pages of the prologue: a picture, its words, and a tap anywhere to turn.</summary>
    public static Node Prologue() => Page(
        Plate("btn_bg", Theme.Ink.WithAlpha(0), radius: 0).Filling(),
        Photo("prologue", Theme.ContentWidth, 700).FromTop(470),
        Card("card", 220).FromTop(960).Holding(
            Body("prologue_text", "", Theme.Text).Filling(30, 16, 30, PageMarkRoom)),
        Note("page", "", Theme.Muted).Sized(200, 40).FromTop(1040),
        Footer(PrimaryButton("btn_next", "Next", 300)));

    /// <summary>The list of cases, with its counter of items found.</summary>
    public static Node List() =>
        MenuLayouts.List(counter: MenuLayouts.SectionCounter("items found")).Holding(MenuLayouts.Toolbar());

    /// <summary>
    /// The item that solved the section, and what it told. It follows a video that showed the answer too, so its title
    /// praises no one.
    /// </summary>
    public static Node Cushion() => Page(
        ToolbarTitle("title", "The right thing").FromTop(64),
        ToolbarSubtitle("subtitle", "What it tells us").FromTop(110),
        Disc("halo", Theme.Panel, 400).FromTop(400),
        Photo("itemImage", 300, 300).FromTop(400),
        Card("card", 330).FromTop(800),
        ScrollText("explane", 610, 282, Theme.Text).FromTop(800),
        Footer(IconButton("btn_list", Icons.List), x: -301),
        Footer(PrimaryButton("btn_next", "Next")));

    /// <summary>The answer screen, whose picture is the whole scene of the case's solution.</summary>
    public static Node Answer() => VerdictLayouts.GaugedAnswer("The solution", pictureHeight: 566);
}
