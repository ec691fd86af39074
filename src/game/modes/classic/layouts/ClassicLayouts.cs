namespace Riddlebox.Modes.Classic;

/// <summary>What only the classic riddles show.</summary>
public static class ClassicLayouts
{
    private const float ListFooterHeight = 200;
    private const float ListFooterLine = 1136;

    /// <summary>The room between two buttons of a row that holds three.</summary>
    private const float RowGap = 24;
    private const float ThirdButton = (Theme.ContentWidth - (2 * RowGap)) / 3;

    /// <summary>The list for a build with the header bar: the class gauge and the help lie below it.</summary>
    public static Node List()
    {
        var page = MenuLayouts.List();
        page["ScrollView"].Height -= ListFooterHeight;
        page["ScrollView"].Y += ListFooterHeight / 2;
        page.Holding(
            Plate("footer", Theme.Panel, radius: 0).Sized(Scene.CanvasSize.X, ListFooterHeight)
                .Pinned(Anchor.Bottom, y: Theme.BannerHeight),
            SecondaryButton("btn_howto", "Rules", 210).FromTop(ListFooterLine, -240),
            GeneralLayouts.ClassGauge().FromTop(ListFooterLine),
            SecondaryButton("btn_help", "Help", 210).FromTop(ListFooterLine, 240));
        page["SelectImage"].BringToFront();
        return page;
    }

    /// <summary>
    /// A riddle whose marker is put by a tap and given by the answer button. That button stands in the row below the
    /// picture, between the question and the hint, and not on the picture: there it would hide the bottom of the
    /// picture, where the marker could then never be put.
    /// </summary>
    public static Node ConfirmedRiddle(Node dots)
    {
        var page = PlayLayouts.Riddle(dots);
        var row = page["btn_question"].Y;
        foreach (var (name, side) in new[] { ("btn_question", -1), ("AnswerButton", 0), ("btn_hint", 1) })
        {
            page[name].Sized(ThirdButton, Theme.ButtonHeight).At(Anchor.Top, side * (ThirdButton + RowGap), row);
        }

        return page;
    }

    public static Node Grid() => Page(
        ToolbarTitle("title", "Case files"),
        MenuLayouts.SectionCounter("clues found").FromTop(100),
        Group("StageItemPage", Group("Content")).Clipped(),
        Footer(IconButton("btn_back_page", Icons.Back, Theme.Amber), x: -200),
        Footer(Body("page_text", "", Theme.Muted).Sized(280, 48)),
        Footer(IconButton("btn_next_page", Icons.Forward, Theme.Amber), x: 200),
        MenuLayouts.SelectImage());

    public static Node Tile() => new Node("Tile").Sized(216, 280).Holding(
        Plate("Button", Theme.Paper).Filling().Holding(
            Plate("lock", Theme.Panel).Filling(-1).Holding(
                Plate("blank", Theme.Ink, radius: 18).Sized(192, 168).FromTop(97)),
            Photo("Image", 192, 168, ImageFit.Cover, radius: 18).FromTop(96).Holding(
                Symbol("lock_mark", Icons.Lock, Theme.Paper, 64).Hidden()),
            Words("title_text", "", Theme.NoteSize, Theme.Text, bold: true).Sized(196, 84).FromTop(228),
            Plate("stage_id", Theme.Ink, radius: 14).Sized(58, 44).At(Anchor.TopLeft, 45, -38).Holding(
                Words("Text", "", Theme.NoteSize, Theme.Paper, bold: true).Filling(2)),
            Emblem("clear", Icons.Play, Theme.Amber, 56).FromTop(150, 66),
            Emblem("icon_clear", Icons.Check, Theme.Teal, 56).FromTop(150, 66)));

    public static Node Comic() => Page(
        ToolbarTitle("txt_title", "").FromTop(62).Captioned(Theme.Muted, size: 26),
        Photo("img_comic", Theme.ContentWidth, 900).FromTop(596),
        Footer(Button("btn_next", "Continue", Theme.Amber, 400, Icons.Forward)));

    /// <param name="hasRank">The player earns a rank, which the page shows below the detectives.</param>
    public static Node Profile(Action back, bool hasRank = true) => Page(
        ToolbarLeft("btn_back", Icons.Back).OnClick(back),
        ToolbarTitle("title", "The detectives").FromTop(Theme.ToolbarLine),
        Portrait(
            "ui/wren-proud",
            "Inspector Wren",
            "Notices everything, except where she has left her tea. No case is too small for her.").FromTop(310),
        Portrait(
            "ui/biscuit",
            "Biscuit",
            "Chief witness and part-time suspect. Works for fish, and sleeps on the evidence.").FromTop(650),
        hasRank
            ? Plate("you", Theme.Panel).Sized(Theme.ContentWidth, 320).FromTop(990).Holding(
                GeneralLayouts.ClassGauge().At(-190, 0),
                Biography("You", "The new recruit. Each clue raises your rank, and each miss lowers it.", Theme.Paper))
            : null);

    /// <summary>The advice that lies over the play screen until it has been read.</summary>
    public static Node FirstSteps(
        string advice = "Look the whole picture over, then tap the one thing that answers the question. "
            + "The folder at the top holds your case file.") => Veil("Scroll View", Theme.Ink).Holding(
        Art("wren", "ui/wren-pointing", 440, 440).FromTop(390),
        Card("card", 380).FromTop(840).Holding(
            Heading("title", "A word of advice", Theme.Text).FromTop(70),
            Body("text", advice, Theme.Text).Sized(600, 220).FromTop(230)),
        Footer(PrimaryButton("btn_close", "I'm ready")));

    /// <summary>A breath between a solved question and the next, with the way back to the list.</summary>
    public static Node Cushion() => Page(
        Words("title", "One down!", 56, Theme.Paper, bold: true).FromTop(170),
        Art("wren", "ui/wren-happy", 420, 420).FromTop(500),
        Words("ask", "Well spotted. Keep going.", 34, Theme.Paper).FromTop(830),
        Footer(IconButton("btn_list", Icons.List), x: -301),
        Footer(PrimaryButton("btn_next", "Next")));

    /// <summary>The flip-book, with a button for those who have seen it.</summary>
    public static Node SkippableFlipBook() => MenuLayouts.SkippableFlipBook("Follow the clues!", 48);

    private static Node Portrait(string picture, string name, string text) =>
        Card(name, 320).Holding(Art("picture", picture, 280, 280).At(-190, 0), Biography(name, text, Theme.Text));

    private static Node Biography(string name, string text, Color ink) => new Node("biography").At(145, 0).Holding(
        Heading("name", name, ink).Sized(350, 64).At(0, 96).LeftAligned(),
        Note("text", text, ink).Sized(350, 180).At(0, -34).LeftAligned());
}
