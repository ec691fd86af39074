namespace Riddlebox.Modes.Shindan;

/// <summary>The screens of the personality tests.</summary>
public static class ShindanLayouts
{
    private const float AnswerWidth = 630;
    private const float AnswerHeight = Theme.TapSize;
    private const float AnswerStep = 100;
    private const float RowHeight = 176;

    /// <summary>The middle of the column of answers, which leaves a clear gap above the footer's buttons.</summary>
    private const float AnswersLine = 850;

    /// <summary>The picture above a classic test's statement, kept small enough to leave two lines for it.</summary>
    private const float StatementArtSize = 260;

    /// <summary>Room for a statement of two lines.</summary>
    private const float StatementHeight = 100;

    private const float GridWidth = 338;
    private const float GridColumn = 176;
    private const float GridRow = 59;

    /// <summary>The letters of the answer buttons, in order.</summary>
    public static readonly string[] Letters = ["A", "B", "C", "D"];

    /// <summary>The answers of the tests that are not scored: how much a question is like the player.</summary>
    public static readonly string[] FixedAnswers =
        ["Very like me", "Quite like me", "Not much like me", "Not like me at all"];

    /// <summary>What the classic tests ask of every statement, under it.</summary>
    private const string StatementPrompt = "How much is this like you?";

    public static Node List() =>
        MenuLayouts.List(
            "Personality tests",
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow("TEST"))),
            MenuLayouts.StageCounter("tests taken"))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>A question typed out under the test's picture, with its answers one above the other.</summary>
    public static Node Question() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        ToolbarTitle("txt_stage", "").Sized(420, 60),
        ToolbarRight("btn_setting", Icons.Gear),
        Counter().FromTop(150),
        Photo("summary", Theme.ContentWidth, 280, ImageFit.Cover).FromTop(335),
        ScrollText("text", Theme.ContentWidth - 40, 150, Theme.Paper, size: 32).FromTop(562),
        Answers().FromTop(AnswersLine),
        SecondaryButton("btn_question", "Question", 330).FromTop(Theme.FooterLine, -180),
        SecondaryButton("btn_share", "Share", 330, icon: Icons.Share).FromTop(Theme.FooterLine, 180));

    /// <summary>
    /// A question of a test that runs through the classic screens: a statement to rate, which also comes in its dialog
    /// at each show. The page names its number, and the answers are always the same. The statement stays on the page
    /// while it is rated: the play screens fill a "txt_question" of their layout with the current question.
    /// </summary>
    public static Node Summary() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        Eyebrow("stageText", "", Theme.Amber).Sized(200, 44).Styled(label => label.FontSize = 36).FromTop(74),
        ToolbarRight("btn_setting", Icons.Gear),
        Counter().FromTop(150),
        Art("wren", "ui/wren-thinking", StatementArtSize, StatementArtSize).FromTop(340),
        Words("txt_question", "", 34, Theme.Paper, bold: true).Sized(Theme.ContentWidth - 40, StatementHeight)
            .Styled(label => label.LineHeight = 1.2f).FromTop(535),
        new Node("QuestionBox").Sized(Theme.ContentWidth - 40, 44).FromTop(612).Holding(
            Words("Text", StatementPrompt, 28, Theme.Muted).Filling()),
        FixedChoices(new Node("choice").With(new ChoiceButtons())).FromTop(AnswersLine),
        SecondaryButton("btn_question", "Question", 330).FromTop(Theme.FooterLine, -180),
        SecondaryButton("btn_share", "Share", 330, icon: Icons.Share).FromTop(Theme.FooterLine, 180));

    /// <summary>The question of the day: the test's picture under its title, the answers, and the panel that asks.</summary>
    public static Node Daily() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        Plate("play_header", Theme.Panel, Panel.Round).Sized(220, 56).FromTop(74).Holding(
            Eyebrow("label", "TEST", Theme.Muted).Sized(70, 36).Pinned(Anchor.Left, 24).LeftAligned(),
            Eyebrow("stageText", "", Theme.Amber).Sized(90, 36).Pinned(Anchor.Right, -30)),
        ToolbarRight("btn_setting", Icons.Gear),
        Photo("StageImage", Theme.ContentWidth, 440, ImageFit.Cover).FromTop(PlayLayouts.PictureLine - 150),
        new Node("QuestionBox").Sized(Theme.ContentWidth - 40, 110).FromTop(752).Holding(
            Words("Text", "", 32, Theme.Paper).Filling()),
        Group(
            "Pick",
            Group("ShindanSelect", FixedAnswers.Select(GridAnswer)).FromTop(930),
            TwoAnswerLayout.Confirmation(pictures: true, name: "ShindanConfirm")
                .FromTop(PlayLayouts.PictureLine - 150).Hidden())
        .With(new TwoAnswerPick(confirms: true)
        {
            Buttons = [.. Letters.Select(letter => $"btn_{letter}")],
            ChoicePanel = "ShindanSelect",
            ConfirmPanel = "ShindanConfirm",
            HidesChoices = false,
            ConfirmDelay = 0.25f,
            Pulses = false,
            PictureOf = number => Scene.Current.Resources.Picture($"illust/choice_{Letters[number - 1]}"),
        }),
        SecondaryButton("btn_question", "Question", 420).FromTop(Theme.FooterLine),
        PlayLayouts.TitleEffect());

    /// <summary>The classic cushion: whether the answer stands.</summary>
    public static Node ClassicCushion() => Page(
        Words("title", "Sure of it?", 56, Theme.Paper, bold: true).FromTop(170),
        Art("wren", "ui/wren-thinking", 360, 360).FromTop(440),
        Card("card", 150).FromTop(745),
        Words("AnswerText", "", 40, Theme.Text, bold: true).Sized(Theme.ContentWidth - 60, 100).FromTop(745)
            .With(new ChosenFixedAnswer()),
        Words("ask", "Keep this answer, or choose again.", 34, Theme.Paper).FromTop(890))
        .Holding(YesOrAgain("Keep it"));

    /// <summary>The answer that was tapped, and whether it stands.</summary>
    public static Node Cushion() => Page(
        Words("title", "Your answer", 56, Theme.Paper, bold: true).FromTop(170),
        Art("wren", "ui/wren-thinking", 360, 360).FromTop(440),
        Card("card", 300).FromTop(800),
        ScrollText("AnswerText", 610, 252, Theme.Text, size: 36).FromTop(800),
        Words("ask", "Is this the one for you?", 34, Theme.Paper).FromTop(1006))
        .Holding(YesOrAgain("Yes"));

    /// <summary>The last step before the reading: straight on in review, otherwise after a short video.</summary>
    public static Node Confirm() => Page(
        Words("title", "All answered!", 60, Theme.Paper, bold: true).FromTop(180),
        Art("wren", "ui/wren-proud", 440, 440).FromTop(560),
        Words("remark", "Your reading is ready.", 36, Theme.Paper).FromTop(880),
        PrimaryButton("btn_result", "See my reading").FromTop(Theme.FooterLine),
        PrimaryButton("btn_movie", "Watch a video to see it", 560).FromTop(Theme.FooterLine));

    /// <summary>The reading: its picture, its name as the subtitle, and what it says.</summary>
    public static Node Result() => VerdictLayouts.Answer(subtitle: "", next: "More tests", pictureHeight: 420);

    /// <summary>The tests with their last readings, and the share of them taken.</summary>
    public static Node Profile() => Page(
        ToolbarLeft("btn_back", Icons.Back),
        ToolbarTitle("title", "My profile").Sized(420, 60),
        ScrollList("ScrollView", spacing: 18, padding: 14).Filling(0, 146, 0, 210),
        Plate("footer", Theme.Panel, Panel.Round).Sized(Theme.ContentWidth, 96).FromBottom(150).Holding(
            Words("label", "Tests taken", 30, Theme.Muted).Sized(340, 50).Pinned(Anchor.Left, 40).LeftAligned(),
            Words("numberText", "0", 48, Theme.Amber, bold: true).Sized(160, 64).Pinned(Anchor.Right, -96)
                .Styled(label => label.Align = TextAlign.End),
            Words("percent", "%", 36, Theme.Amber, bold: true).Sized(50, 64).Pinned(Anchor.Right, -40)));

    /// <summary>A test in the profile: its picture, number, title, and the reading that it last gave.</summary>
    public static Node ProfileRow() => new Node("Row").Sized(Theme.ContentWidth, RowHeight).Holding(
        Plate("card", Theme.Paper).Filling(),
        Photo("ListImage", 140, 140, ImageFit.Cover, radius: 20).Pinned(Anchor.Left, 18).Holding(
            Eyebrow("NumberText", "", Theme.Ochre).Sized(60, 36).Pinned(Anchor.Left, 156, 52).LeftAligned(),
            Words("TitleText", "", 30, Theme.Text, bold: true).Sized(400, 44).Pinned(Anchor.Left, 214, 52)
                .LeftAligned(),
            Words("result_title", "", Theme.CaptionSize, Theme.Muted).Sized(460, 36).Pinned(Anchor.Left, 156, 4)
                .LeftAligned(),
            Words("result_subject", "", 32, Theme.Coral, bold: true).Sized(420, 48).Pinned(Anchor.Left, 156, -44)
                .LeftAligned(),
            Emblem("icon_clear", Icons.Check, Theme.Teal, 56).At(Anchor.Left, 640, 0)));

    /// <summary>A cushion's two ways on: the answer stands, or another is chosen.</summary>
    private static IEnumerable<Node> YesOrAgain(string yes) =>
    [
        PrimaryButton("btn_yes", yes, 330).FromTop(Theme.FooterLine, 180),
        PaperButton("btn_no", "Choose again", 330).FromTop(Theme.FooterLine, -180),
    ];

    private static Node Counter() => Plate("stage_clear", Theme.Panel, Panel.Round).Sized(150, 46).Holding(
        Words("clear_text", "", Theme.CaptionSize, Theme.Muted, bold: true).Filling(4));

    private static Node Answers() => new Node("choice").With(new ChoiceButtons()).Holding(
        Letters.Select((letter, index) => Answer(letter, index, "")));

    private static Node FixedChoices(Node column) =>
        column.Holding(Letters.Select((letter, index) => Answer(letter, index, FixedAnswers[index])));

    private static Node Answer(string letter, int index, string text) =>
        Button($"btn_{letter}", text, Theme.Sand, AnswerWidth).Sized(AnswerWidth, AnswerHeight)
            .Styled(label => (label.FontSize, label.LineHeight) = (30, 1.15f))
            .At(0, (1.5f - index) * AnswerStep);

    private static Node GridAnswer(string text, int index) =>
        Button($"btn_{Letters[index]}", text, Theme.Sand, GridWidth).Sized(GridWidth, Theme.TapSize + 10)
            .Styled(label => (label.FontSize, label.LineHeight) = (30, 1.15f))
            .At(index % 2 == 0 ? -GridColumn : GridColumn, index < 2 ? GridRow : -GridRow);
}
