/*
 * Builds the node trees of the four-choice dating screens, each method returning a new tree. Texts
 * and pictures that depend on the partner, question or score start empty, and are reached by node
 * path, so a node's name is a contract with the code that fills it. FromTop sets the distance from
 * the parent's top to a part's middle, and later siblings lie over earlier ones, which is how the
 * lock and confirm boxes cover what is beneath them. ChatBox and DateBox serve both the question
 * and its rating, and Profile both the selection and the dialog, so a change to one shows on two
 * screens.
 */
namespace Riddlebox.Modes.Story;

/// <summary>The screens of the four-choice dating mode.</summary>
public static class DatingLayouts
{
    /// <summary>What a first pass brings, while a partner is still locked.</summary>
    public const string KeyForNewcomer = "A key, and a heart! Use the key to meet someone new.";

    /// <summary>What a first pass brings, when every partner is open already.</summary>
    public const string KeyAndHeart = "A key, and a heart!";

    /// <summary>
    /// The portrait's centre sits 30 + 200 / 2 = 130 from the plate's left and top, which keeps a
    /// margin of 30. The radius of 100 is written out beside it and makes a circle only while it is
    /// half this side.
    /// </summary>
    private const float PortraitSide = 200;
    /// <summary>
    /// The card's other sizes derive from this: a ring of 186, inner plates of 158 and a photo of
    /// 150, so the plate shows as a rim around the picture.
    /// </summary>
    private const float CardSide = 170;
    /// <summary>
    /// Slots 0, 1 and 2 land at -200, 0 and 200, leaving 30 between cards, enough for the ring that
    /// stands out 8 on each side. The outer cards end at 285, just inside the arrows centred at
    /// 328.
    /// </summary>
    private const float CardStep = 200;
    /// <summary>
    /// The number of progress dots, which are named "1" to "10". It is fixed here and does not
    /// follow the number of partners.
    /// </summary>
    private const int Pages = 10;
    /// <summary>
    /// Two hearts centred 24 to either side of the middle take 92 of their plate's 104. The star on
    /// a won heart is half this size, 22.
    /// </summary>
    private const float CardHeartSide = 44;

    /// <summary>The key and the heart of a first pass, side by side.</summary>
    private const float RewardSide = 110;
    /// <summary>
    /// From centre to centre: the two stand at -70 and 70, which leaves 30 between emblems 110
    /// wide.
    /// </summary>
    private const float RewardStep = 140;

    /// <summary>The middle of the four answers, which the confirm box covers whole.</summary>
    private const float ChoiceLine = 990;
    /// <summary>
    /// Backs the portraits, and colours the middle one of the three rating hearts, between coral
    /// for the best and grey for the poor.
    /// </summary>
    private static readonly Color Rose = Color.Hex(0xff8fa3);
    /// <summary>
    /// Node names of the card slots, from left to right. The placing subtracts 1 from the slot to
    /// centre the row, which holds for exactly three names.
    /// </summary>
    private static readonly string[] Cards = ["chara_a", "chara_b", "chara_c"];

    /// <summary>Two starts: to date women or to date men.</summary>
    public static Node Top() => Page(
        Logo().FromTop(160),
        Words("tagline", "Chat, then date: win a heart with the right words.", 32, Theme.Muted).FromTop(248),
        Art("art", "ui/dating-title", 690, 560).FromTop(570),
        PrimaryButton("btn_start_m", "Date women").Sized(330, 118).FromTop(960, -175),
        SecondaryButton("btn_start_w", "Date men").Sized(330, 118).FromTop(960, 175),
        Note("fetching", "The partners are on their way.", Theme.Muted).FromTop(1052).Hidden(),
        SoundButton("btn_music").FromTop(1135, -120),
        IconButton("btn_review", Icons.Star).FromTop(1135),
        IconButton("btn_i", Icons.Info).FromTop(1135, 120));

    /// <summary>
    /// LockBox has the profile's centre, width and height and comes after it, so once shown it
    /// hides the profile completely and, being blocking, keeps taps from it. The start buttons
    /// belong to neither box, so showing or hiding one of those leaves them as they are.
    /// </summary>
    public static Node Select() => Page(
        ToolbarTitle("title", "Who will you meet?"),
        Counts().FromTop(140),
        Group("CharacterBox", [.. Cards.Select((name, slot) =>
            PartnerCard(name).At((slot - 1) * CardStep, 0)),
            IconButton("left", Icons.Back).At(-328, 0), IconButton("right", Icons.Forward).At(328, 0)])
            .Sized(750, CardSide).FromTop(310),
        Across("progress", 14, Enumerable.Range(1, Pages).Select(page => Disc($"{page}", Theme.Muted, 14))).FromTop(450),
        Profile("ProfileBox", withScores: true).FromTop(760),
        LockBox().FromTop(760).Hidden(),
        Group(
            "ButtonBox",
            PrimaryButton("btn_chat", "Chat").Sized(330, Theme.ButtonHeight).At(-175, 0),
            SecondaryButton("btn_date", "Date").Sized(330, Theme.ButtonHeight).At(175, 0)).FromTop(Theme.FooterLine))
        .Holding(MenuLayouts.Toolbar());

    /// <summary>The partner, the part and the question's number, on a card.</summary>
    public static Node StartCard() => Page(
        Disc("frame", Rose, 300).FromTop(330).Holding(Photo("portrait", 270, 270, ImageFit.Cover, radius: 135)),
        Plate("card", Theme.Paper).Sized(560, 280).FromTop(690).Holding(
            Words("title", "", 48, Theme.Text, bold: true).Filling(24, 24, 24, 24)),
        Note("caption", "", Theme.Muted).FromTop(868),
        Footer(PrimaryButton("btn_next", "Begin")));

    /// <summary>
    /// Both question boxes are built visible and fill the page, so the code that shows a question
    /// has to switch off the one that does not fit the part. The confirm box shares the answers'
    /// centre line and must stay after them to lie on top.
    /// </summary>
    public static Node Play() => Page(
        Plate("stage_clear", Theme.Panel, radius: 24).Sized(300, 110).FromTop(84).Holding(
            Words("text", "", 30, Theme.Paper, bold: true).Filling(8, 4, 8, 28).Holding(
                Words("caption", "", Theme.CaptionSize, Theme.Muted).Sized(280, 40).FromBottom(-14))),
        ChatBox(),
        DateBox(),
        ChoiceButtons.Layout("ChoiceBox", "choice", 4, Theme.Sand).FromTop(ChoiceLine),
        ConfirmBox().FromTop(ChoiceLine).Hidden())
        .Holding(
            ToolbarLeft("btn_back", Icons.Back),
            IconButton("btn_profile", Icons.Person).At(Anchor.TopRight, -174, -Theme.ToolbarLine),
            ToolbarRight("btn_setting", Icons.Gear));

    /// <summary>The question again, the chosen answer in a chat, and the heart that rates it.</summary>
    public static Node Cushion() => Page(
        ChatBox(),
        DateBox(),
        Plate("ChoiceBox", Theme.Teal, radius: 24).Sized(560, 150).FromTop(760, 40).Holding(
            Words("Text", "", 32, Theme.Paper).Filling(24, 12, 24, 12)),
        Group(
            "hearts",
            Reaction("best", Theme.Coral, 170, "A perfect answer!"),
            Reaction("good", Rose, 150, "A good answer."),
            Reaction("poor", Theme.Muted, 120, "Not the best answer.")).FromTop(925),
        Footer(PrimaryButton("btn_next", "Next")));

    /// <summary>
    /// The photo's radius of 200 is half its side, so it is round, and the 440 disc behind it shows
    /// as a rim 20 wide.
    /// </summary>
    public static Node Clear() => Page(
        Words("title", "Part complete!", 60, Theme.Paper, bold: true).FromTop(180),
        Disc("frame", Rose, 440).FromTop(580).Holding(Photo("profile", 400, 400, ImageFit.Cover, radius: 200)),
        Words("remark", "Let's see how it went.", 36, Theme.Paper).FromTop(900),
        Footer(PrimaryButton("btn_next", "See your points")));

    /// <summary>
    /// KeyImage groups the rewards with their sentence, so that one switch can hide all of it when
    /// nothing was won. Offsets in it count upwards from its centre: the emblems at 80 stand above
    /// the words at -60. The 60 in the remark is plain text and does not follow a changed pass
    /// mark.
    /// </summary>
    public static Node Result() => Page(
        Words("title", "Your points", 60, Theme.Paper, bold: true).FromTop(180),
        Disc("bg", Theme.Amber, 340).FromTop(480).Holding(
            Words("Point", "", 120, Theme.Text, bold: true).Sized(300, 140).FromTop(150),
            Eyebrow("unit", "POINTS", Theme.Text).Sized(260, 40).FromTop(250)),
        Group(
            "KeyImage",
            Emblem("key", Icons.Key, Theme.Amber, RewardSide).At(-RewardStep / 2, 80),
            Emblem("heart", Icons.Heart, Theme.Coral, RewardSide).At(RewardStep / 2, 80),
            Words("Text", KeyForNewcomer, 30, Theme.Paper)
                .Sized(620, 90).At(0, -60)).FromTop(830),
        Words("remark", "60 points win a key and a heart.", 30, Theme.Muted).FromTop(1010),
        Footer(IconButton("btn_list", Icons.List), x: -301),
        Footer(PrimaryButton("btn_end", "Done")),
        Footer(IconButton("btn_review", Icons.Share), x: 301));

    /// <summary>The four-choice mode's profile dialog.</summary>
    public static Node ProfileDialog() => ProfileDialog(new DateProfileDialog());

    /// <param name="dialog">The dialog with the mode's partner and portraits, found by the name of its type.</param>
    public static Node ProfileDialog<T>(T dialog)
        where T : DateProfileDialog => dialog.In(Dialog(
        Icons.Person,
        760,
        Profile("profile", withScores: false, Theme.DialogWidth).FromTop(400),
        DialogFooter(PrimaryButton("btn_close", "Close"))));

    /// <summary>A heart that rates the answer, with a word that says how, so the three need no comparing.</summary>
    private static Node Reaction(string name, Color color, float size, string words) =>
        Symbol(name, Icons.Heart, color, size).Holding(
            Words("words", words, 30, Theme.Paper, bold: true).Sized(500, 44).FromBottom(-24));

    /// <summary>
    /// The numbers have boxes of a fixed width, so a count that gains a digit does not push the
    /// emblems along the row.
    /// </summary>
    private static Node Counts() => Across(
        "counts",
        16,
        Emblem("heart", Icons.Heart, Theme.Coral, 64),
        Words("heart_text", "0", 36, Theme.Paper, bold: true).Sized(80, 50),
        Emblem("key", Icons.Key, Theme.Amber, 64),
        Words("key_text", "0", 36, Theme.Paper, bold: true).Sized(80, 50));

    /// <summary>
    /// The order of the children is the drawing order: the "close" veil dims the photo, while the
    /// hearts come last and stay bright on a locked card. The veil starts visible, so a card looks
    /// locked until it is switched off. The hearts' plate hangs 30 below the card, down to 425 on
    /// the page, just above the dots at 450.
    /// </summary>
    private static Node PartnerCard(string name) => Plate(name, Theme.Paper, radius: 24).Sized(CardSide, CardSide)
        .Holding(
            Ring("selected", Theme.Amber, CardSide + 16, 8).Hidden(),
            Plate("open", Theme.Sand, radius: 20).Sized(CardSide - 12, CardSide - 12),
            Photo("Image", CardSide - 20, CardSide - 20, ImageFit.Cover, radius: 18),
            Plate("close", Theme.Ink.WithAlpha(0.6f), radius: 20).Sized(CardSide - 12, CardSide - 12)
                .Holding(Symbol("lock", Icons.Lock, Theme.Paper, 72)),
            Plate("hearts", Theme.Paper, radius: 22).Sized(104, 48).At(Anchor.Bottom, 0, -6).Holding(
                Heart("heart_r", Theme.Coral).At(-24, 0),
                Heart("heart_b", Theme.Teal).At(24, 0)));

    /// <summary>
    /// A grey heart, faint until its part has been finished. Only a passed part fills it with colour and a star, so a
    /// part finished below the pass mark never looks won.
    /// </summary>
    private static Node Heart(string name, Color color) => Symbol(name, Icons.Heart, Theme.Muted, CardHeartSide).Holding(
        Symbol("won", Icons.Heart, color, CardHeartSide).Hidden().Holding(
            Symbol("best", Icons.Star, Theme.Amber, CardHeartSide / 2).At(Anchor.TopRight, 0, 0)));

    /// <param name="width">The plate's width: the page's content, or a dialog, which it must not overhang.</param>
    private static Node Profile(string name, bool withScores, float width = Theme.ContentWidth) => Plate(name, Theme.Paper)
        .Sized(width, withScores ? 520 : 560).Holding(
            Photo("profile_image", PortraitSide, PortraitSide, ImageFit.Cover, radius: 100)
                .At(Anchor.TopLeft, 30 + (PortraitSide / 2), -30 - (PortraitSide / 2)),
            Words("profile_name", "", 40, Theme.Text, bold: true).Sized(400, 56).At(Anchor.TopRight, -230, -60),
            Words("profile_data", "", 28, Theme.Text).Sized(400, 130).At(Anchor.TopRight, -230, -160),
            ScrollText("profile_comment", 600, withScores ? 150 : 220, Theme.Text, size: 28)
                .At(Anchor.Top, 0, withScores ? -340 : -380),
            withScores ? Score("score_chat", "Best chat", Theme.Coral).At(Anchor.Bottom, -160, 56) : null,
            withScores ? Score("score_date", "Best date", Theme.Teal).At(Anchor.Bottom, 160, 56) : null);

    /// <summary>
    /// The caption is a child of the number, so both move and hide together. It is centred 20 below
    /// the number's lower edge and is 40 high, so it starts right where the number's box ends.
    /// </summary>
    private static Node Score(string name, string caption, Color color) => Words(name, "", 28, color).Sized(300, 40)
        .Holding(Words("caption", caption, Theme.CaptionSize, Theme.Muted).Sized(300, 40).FromBottom(-20));

    /// <summary>Covers the profile of a locked partner, with the key that would open them.</summary>
    private static Node LockBox() => Plate("LockBg", Theme.Panel).Sized(Theme.ContentWidth, 520).Blocking().Holding(
        Symbol("lock", Icons.Lock, Theme.Paper, 110).FromTop(120),
        Words("ask", "Spend a key to meet this partner?", 34, Theme.Paper).Sized(600, 60).FromTop(240),
        Words("key_change", "", 30, Theme.Amber, bold: true).Sized(600, 84).FromTop(310),
        PrimaryButton("btn_open", "Unlock", 300).FromTop(420, 0));

    /// <summary>
    /// The text lies over the bubble as its sibling, with the same centre, so the two must be moved
    /// together. It is 60 narrower and 40 lower than the bubble, which keeps long text off the rim
    /// while it scrolls.
    /// </summary>
    private static Node ChatBox() => Group(
        "ChatBox",
        Disc("chara_bg", Rose, 230).At(Anchor.TopLeft, 150, -300).Holding(
            Photo("chara_image", 210, 210, ImageFit.Cover, radius: 105)),
        Plate("bubble", Theme.Paper).Sized(430, 420).At(Anchor.TopRight, -245, -420),
        ScrollText("questionText", 370, 380, Theme.Text, size: 32).At(Anchor.TopRight, -245, -420)).Filling();

    /// <summary>
    /// The question's text has the same name as in ChatBox, so only the box's name in the path
    /// tells them apart; the portrait, though, is under message_bg here and under chara_bg there.
    /// The text is shifted 95 to the right to clear the portrait, which ends 185 from the plate's
    /// left edge.
    /// </summary>
    private static Node DateBox() => Group(
        "DateBox",
        Photo("background", 750, 600, ImageFit.Cover, radius: 0).FromTop(450),
        Plate("message_bg", Theme.Paper.WithAlpha(0.94f)).Sized(Theme.ContentWidth, 200).FromTop(620).Holding(
            Photo("chara_image", 150, 150, ImageFit.Cover, radius: 75).At(Anchor.Left, 110, 0)),
        ScrollText("questionText", 440, 170, Theme.Text, size: 30).FromTop(620, 95)).Filling();

    /// <summary>
    /// Centred on 990, its height of 490 covers 745 to 1235. It blocks taps, so no other answer can
    /// be chosen beneath it while it asks; if the answers grow taller, this height has to grow with
    /// them.
    /// </summary>
    private static Node ConfirmBox() => Plate("ConfirmBox", Theme.Paper).Sized(Theme.ContentWidth, 490).Blocking()
        .Holding(
            Heading("ask", "Say this?", Theme.Text).Sized(600, 60).FromTop(70),
            Plate("choice", Theme.Sand, radius: 20).Sized(620, 170).FromTop(210).Holding(
                Words("Text", "", 32, Theme.Text).Filling(20, 10, 20, 10)),
            PrimaryButton("btn_yes", "Yes", 280).FromTop(390, -160),
            PaperButton("btn_no", "No", 280).FromTop(390, 160));
}
