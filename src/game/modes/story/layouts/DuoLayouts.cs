/*
 * Builds the node trees of the two-choice dating screens, from the title and the choice of a
 * partner to the questions, their verdicts and the points. The selection screen is driven by
 * DateOStageSelectLayer, which finds its parts by path and its partner buttons by their order, so
 * names and order here must match what it looks up. Parts that show only in some states, such as
 * the confirm box or a won heart, are built in advance and hidden, and the screen's code only
 * switches them on.
 */
namespace Riddlebox.Modes.Story;

/// <summary>The screens of the two-choice dating mode.</summary>
public static class DuoLayouts
{
    /// <summary>What a first pass brings, when it opens a partner.</summary>
    public const string HeartAndNewcomer = "A heart! And someone new would like to meet you.";

    /// <summary>What a first pass brings, when every partner of that gender is open already.</summary>
    public const string HeartOnly = "A heart!";

    /// <summary>Twenty partners, five to a row.</summary>
    private const int Columns = 5;
    /// <summary>
    /// With Columns this makes 20 buttons. The selection screen hides buttons that have no partner,
    /// but a partner beyond the twentieth would get no button.
    /// </summary>
    private const int Rows = 4;
    /// <summary>
    /// The ring of 130 stands out 7 on each side, less than the 12 between rows, so it does not
    /// touch a neighbouring card.
    /// </summary>
    private const float CardSide = 116;
    /// <summary>
    /// Five columns are centred at -272, -136, 0, 136 and 272. Columns / 2 is a whole-number
    /// division, giving 2, so the row is centred only for an odd number of columns.
    /// </summary>
    private const float ColumnStep = 136;
    /// <summary>
    /// The row number is a whole-number division made before this is multiplied in. Button 7 gives
    /// row 6 / 5 = 1 and column 6 % 5 = 1, so it lands at 282 + 128 = 410 from the top and 136 left
    /// of the middle.
    /// </summary>
    private const float RowStep = 128;
    /// <summary>
    /// The middle of the first row, not its upper edge. The fourth row is centred at 282 + 3 * 128
    /// = 666 and its cards end at 724.
    /// </summary>
    private const float GridTop = 282;
    /// <summary>
    /// The middle of the profile, which therefore spans 728 to 1168 and begins 4 below the last row
    /// of cards. More rows or a larger step would run into it.
    /// </summary>
    private const float ProfileTop = 948;
    /// <summary>
    /// The scores hang from the plate's top and the start buttons from its bottom, so a smaller
    /// height closes the gap between them.
    /// </summary>
    private const float ProfileHeight = 440;
    /// <summary>
    /// The shared middle of the two answers and of the confirm box that covers them; moving only
    /// one would uncover the answers.
    /// </summary>
    private const float ChoiceLine = 1040;
    /// <summary>
    /// Colours the title cover's halo and the heart named "date". DatingLayouts keeps its own
    /// constant of the same value, so a new shade has to be set in both.
    /// </summary>
    private static readonly Color Rose = Color.Hex(0xff8fa3);

    /// <summary>
    /// The forty hearts in the tagline are 20 partners with two parts each. The number is plain
    /// text, as it is in the selection screen's counter.
    /// </summary>
    public static Node Top() => Page(
        Logo().FromTop(160),
        Words("tagline", "Two answers, one right: win all forty hearts.", 32, Theme.Muted).FromTop(248),
        Art("art", "ui/dating-title", 690, 560).FromTop(570),
        PrimaryButton("btn_start", "Start").Sized(420, 118).FromTop(960),
        Note("fetching", "The partners are on their way.", Theme.Muted).FromTop(1052).Hidden(),
        SoundButton("btn_music").FromTop(1135, -120),
        IconButton("btn_review", Icons.Star).FromTop(1135),
        IconButton("btn_i", Icons.Info).FromTop(1135, 120));

    /// <summary>Three pages of partners to meet, shown when the game starts.</summary>
    public static Node FlipBook() => MenuLayouts.SkippableFlipBook("Someone is waiting to meet you!", 44);

    /// <summary>
    /// The selection screen takes CharacterBox's children in order, the first being partner 1, so
    /// nothing but partner buttons may be put in this group. The group fills the page, so that the
    /// grid's distances count from the page's top.
    /// </summary>
    public static Node Select() => Page(
        ToolbarTitle("title", "Who will you meet?"),
        Across(
            "frame_heart",
            14,
            Emblem("heart", Icons.Heart, Theme.Coral, 56),
            Words("heart_text", "0/40", 34, Theme.Paper, bold: true).Sized(130, 50)).FromTop(170),
        Group("CharacterBox", [.. Enumerable.Range(1, Columns * Rows).Select(number => PartnerButton(number)
            .FromTop(GridTop + ((number - 1) / Columns * RowStep), ((number - 1) % Columns - (Columns / 2)) * ColumnStep))]).Filling(),
        Profile().FromTop(ProfileTop))
        .Holding(MenuLayouts.Toolbar());

    /// <summary>
    /// The figure's group ends at 700, where the message plate begins, so the partner seems to
    /// stand behind the words. The confirm box comes after the answers to lie over them, and starts
    /// hidden.
    /// </summary>
    public static Node Play() => Page(
        Photo("background", 750, 640, ImageFit.Cover, radius: 0).FromTop(440),
        Group("chara", Photo("chara_image", 330, 330, ImageFit.Contain, radius: 0).At(0, 0)).Sized(750, 400)
            .FromTop(500),
        Plate("stage_clear", Theme.Panel, radius: 24).Sized(200, 96).FromTop(190, -225).Holding(
            Words("text", "", 30, Theme.Paper, bold: true).Filling(8, 4, 8, 30).Holding(
                Words("caption", "", Theme.CaptionSize, Theme.Muted).Sized(190, 34).FromBottom(-12))),
        Plate("message", Theme.Paper.WithAlpha(0.96f)).Sized(Theme.ContentWidth, 200).FromTop(800).Holding(
            ScrollText("questionText", 630, 170, Theme.Text, size: 30)),
        ChoiceButtons.Layout("ChoiceBox", "choice", 2, Theme.Sand).FromTop(ChoiceLine),
        ConfirmBox().FromTop(ChoiceLine).Hidden())
        .Holding(
            ToolbarLeft("btn_back", Icons.Back),
            IconButton("btn_profile", Icons.Person).At(Anchor.TopRight, -174, -Theme.ToolbarLine),
            ToolbarRight("btn_setting", Icons.Gear),

            // Last, so that it dims the toolbar as well, and nothing but its own answer takes a tap while it asks.
            BackBox().Hidden());

    /// <summary>The part and the partner, over the part's first question.</summary>
    public static Node TitleCover(bool withStartNotice) => new DateOTitleCover { IsStartImage = withStartNotice }
        .In(Curtain("Card").Holding(
            Disc("halo", Rose, 300).FromTop(440).With(new PopIn()).Holding(Symbol("heart", Icons.Heart, Theme.Paper, 150)),
            Eyebrow("StageText", "", Theme.Amber).Sized(Theme.ContentWidth, 56).FromTop(680)
                .Styled(label => label.FontSize = 40).With(new PopIn(0.1f)).Holding(
                    Words("caption", "", Theme.CaptionSize, Theme.Muted).Sized(300, 36).FromBottom(-24)),
            Words("NameText", "", 64, Theme.Paper, bold: true).Sized(Theme.ContentWidth, 90).FromTop(800)
                .With(new PopIn(0.2f)),
            Words("DataText", "", 34, Theme.Paper).Sized(Theme.ContentWidth, 110).FromTop(910).With(new PopIn(0.3f)),
            Note("hint", "Tap to begin", Theme.Muted).FromTop(Theme.FooterLine)));

    /// <summary>Right or wrong, with the answer in the partner's bubble and a heart.</summary>
    public static Node Cushion() => Page(
        Plate("bg_right", Theme.Teal.WithAlpha(0.35f), radius: 0).Filling().Holding(Verdict("正解", Theme.Teal)),
        Plate("bg_wrong", Theme.Ink.WithAlpha(0.5f), radius: 0).Filling().Holding(Verdict("不正解", Theme.Muted)),
        Photo("profile", 420, 420, ImageFit.Contain, radius: 0).FromTop(560),
        Plate("bubble", Theme.Paper).Sized(600, 150).FromTop(860).Holding(
            Words("Text", "", 32, Theme.Text).Filling(24, 12, 24, 12)),
        Group(
            "hearts",
            Symbol("chat", Icons.Heart, Theme.Coral, 150),
            Symbol("date", Icons.Heart, Rose, 150),
            Symbol("wrong", Icons.Heart, Theme.Muted, 110)).FromTop(420, 240),
        Footer(PrimaryButton("btn_next", "Next")));

    /// <summary>How many questions are left before the part's end.</summary>
    public static Node Interlude() => Page(
        Words("title", "Keep going!", 60, Theme.Paper, bold: true).FromTop(200),
        Photo("profile", 460, 460, ImageFit.Contain, radius: 0).FromTop(560),
        Disc("bubble", Theme.Amber, 200).FromTop(880, 220).Holding(
            Words("remaining", "", 80, Theme.Text, bold: true).Sized(160, 100).FromTop(80),
            Words("unit", "to go", 26, Theme.Text).Sized(160, 36).FromTop(140)),
        Footer(PrimaryButton("btn_next", "Next question")));

    /// <summary>
    /// The "opened" line starts hidden with the longer of the two reward texts, so a part that wins
    /// nothing needs no change, and a first pass must show it and, where no partner was opened,
    /// replace its words. The 60 in the remark is plain text, separate from DatingRules.PassPoints.
    /// </summary>
    public static Node Result() => Page(
        Words("title", "Your points", 60, Theme.Paper, bold: true).FromTop(180),
        Disc("bg", Theme.Amber, 340).FromTop(480).Holding(
            Words("Point", "", 120, Theme.Text, bold: true).Sized(300, 140).FromTop(150),
            Eyebrow("unit", "POINTS", Theme.Text).Sized(260, 40).FromTop(250)),
        Words("opened", HeartAndNewcomer, 32, Theme.Paper)
            .Sized(620, 90).FromTop(790).Hidden(),
        Words("remark", "60 points win a heart.", 30, Theme.Muted).FromTop(1010),
        Footer(IconButton("btn_share", Icons.Share), x: -301),
        Footer(PrimaryButton("btn_end", "Done")),
        Footer(IconButton("btn_review", Icons.Star), x: 301));

    /// <summary>
    /// The text is also the key by which its caption is looked up, so rewording a verdict needs a
    /// matching entry in Captions.
    /// </summary>
    private static Node Verdict(string text, Color color) => Words("verdict", text, 72, color, bold: true)
        .Sized(Theme.ContentWidth, 100).FromTop(230).Holding(
            Words("caption", Captions.For(text), Theme.CaptionSize, Theme.Paper).Sized(300, 36).FromBottom(-26));

    /// <summary>
    /// The button is named by its partner's number, which the selection screen uses in the path for
    /// its tap. It starts out locked, with no heart won; the hearts are drawn after the veil and
    /// stay visible on a locked partner.
    /// </summary>
    private static Node PartnerButton(int number) => Plate($"{number}", Theme.Paper, radius: 22)
        .Sized(CardSide, CardSide).Holding(
            Ring("selected", Theme.Amber, CardSide + 14, 7).Hidden(),
            Photo("Image", CardSide - 12, CardSide - 12, ImageFit.Cover, radius: 18),
            Plate("close", Theme.Ink.WithAlpha(0.6f), radius: 18).Sized(CardSide - 12, CardSide - 12)
                .Holding(Symbol("lock", Icons.Lock, Theme.Paper, 54)),
            Across("hearts", 2, Heart("heart_r", Theme.Coral, 34), Heart("heart_b", Theme.Teal, 34))
                .At(Anchor.Bottom, 0, 14));

    /// <summary>A grey heart, which fills with colour once its part has been passed.</summary>
    private static Node Heart(string name, Color color, float size) =>
        Symbol(name, Icons.Heart, Theme.Muted.WithAlpha(0.7f), size).Holding(
            Symbol("won", Icons.Heart, color, size).Hidden());

    /// <summary>
    /// A locked partner's profile is shown here as well, with the start buttons faded by the
    /// selection screen. The heart on each button starts hidden and appears once that part has been
    /// passed.
    /// </summary>
    private static Node Profile() => Plate("ProfileBox", Theme.Paper).Sized(Theme.ContentWidth, ProfileHeight).Holding(
        Photo("profile_image", 170, 170, ImageFit.Cover, radius: 85).At(Anchor.TopLeft, 115, -115),
        Words("profile_name", "", 40, Theme.Text, bold: true).Sized(440, 56).At(Anchor.TopRight, -250, -60),
        ScrollText("profile_comment", 440, 110, Theme.Text, size: 28).At(Anchor.TopRight, -250, -150),
        Score("score_chat", "Best chat", Theme.Coral).At(Anchor.Top, -160, -250),
        Score("score_date", "Best date", Theme.Teal).At(Anchor.Top, 160, -250),
        Group(
            "ButtonBox",
            PrimaryButton("btn_chat", "Chat").Sized(310, Theme.ButtonHeight).At(-165, 0)
                .Holding(Symbol("heart_r", Icons.Heart, Theme.Paper, 36).At(Anchor.Right, -36, 0).Hidden()),
            SecondaryButton("btn_date", "Date").Sized(310, Theme.ButtonHeight).At(165, 0)
                .Holding(Symbol("heart_b", Icons.Heart, Theme.Paper, 36).At(Anchor.Right, -36, 0).Hidden()))
            .Sized(Theme.ContentWidth, Theme.ButtonHeight).At(Anchor.Bottom, 0, 82));

    /// <summary>
    /// The selection screen fills in the best points, such as "80点", or "-点" when there are none
    /// yet. The caption hangs from the number and follows it.
    /// </summary>
    private static Node Score(string name, string caption, Color color) => Words(name, "", 32, color, bold: true)
        .Sized(300, 44).Holding(Words("caption", caption, Theme.CaptionSize, Theme.Muted).Sized(300, 36).FromBottom(-20));

    /// <summary>
    /// With two answers to cover, 330 is enough: 875 to 1205 around the choice line. Its buttons
    /// have the same names as those in BackBox, so a path to them must start with the box's name.
    /// </summary>
    private static Node ConfirmBox() => Plate("ConfirmBox", Theme.Paper).Sized(Theme.ContentWidth, 330).Blocking()
        .Holding(
            Heading("ask", "Say this?", Theme.Text).Sized(600, 56).FromTop(50),
            Plate("choice", Theme.Sand, radius: 20).Sized(620, 120).FromTop(150).Holding(
                Words("Text", "", 32, Theme.Text).Filling(20, 10, 20, 10)),
            PrimaryButton("btn_yes", "Yes", 280).FromTop(270, -160),
            PaperButton("btn_no", "No", 280).FromTop(270, 160));

    /// <summary>Asks whether to leave the part; what was scored in it is then let go.</summary>
    private static Node BackBox() => Veil("BackBox", Theme.Night.WithAlpha(0.7f)).Holding(
        Plate("box", Theme.Paper, radius: 40).Sized(Theme.DialogWidth, 420).FromTop(620).Blocking().Holding(
            Heading("ask", "Leave this part?", Theme.Text).Sized(560, 60).FromTop(90),
            Words("text", "You will start it again from the first question.", 30, Theme.Text).Sized(540, 90)
                .FromTop(180)),
        PrimaryButton("btn_yes", "Leave", 250).FromTop(740, -140),
        PaperButton("btn_no", "Stay", 250).FromTop(740, 140));
}
