namespace Riddlebox.Modes.Common;

/// <summary>The screens that follow an answer.</summary>
public static class VerdictLayouts
{
    /// <summary>On a screen with a rectangle ad, the last button lies this far from the top.</summary>
    private const float FooterAboveRectangle = 950;

    /// <summary>The clear screen's look when a video gave the answer: it was not found, so not praised.</summary>
    public static JudgementLook Shown => new(
        "The answer", Theme.Muted, Drawing("ui/wren-pointing"), "Here it is. Now you know where to look.");

    /// <summary>The miss screen's look when the time ran out before an answer.</summary>
    public static JudgementLook TimeUp => new(
        "Time is up", Theme.Coral, Drawing("ui/wren-puzzled"), "The clock was quicker this time.");

    /// <param name="overRectangle">The screen leaves room for a rectangle ad.</param>
    public static Node Clear(bool overRectangle = false) =>
        Judgement("Correct!", Theme.Teal, "ui/wren-happy", "Sharp eyes, detective.", "See why", overRectangle);

    public static Node Miss(bool overRectangle = false) =>
        Judgement(
            "Not quite", Theme.Coral, "ui/wren-puzzled", "That is not what we are after.", "Continue", overRectangle);

    public static Node Retry(bool hasGauge = true) => Page(
        Words("title", "Another look?", 60, Theme.Paper, bold: true).FromTop(150),
        Portrait("ui/wren-thinking").FromTop(hasGauge ? 450 : 520),
        hasGauge ? GeneralLayouts.ClassGauge().FromTop(790) : null,
        SecondaryButton("btn_answer", "Show the answer", icon: Icons.Video).FromTop(Theme.FooterLine - 140))
        .Holding(WaysOn("btn_retry", "Try again"));

    /// <summary>The answer screen, with the class gauge on which the answer's point shows.</summary>
    public static Node GaugedAnswer(string subtitle = "The answer", float pictureHeight = 460)
    {
        const float GaugeScale = 0.72f;
        var gauge = GeneralLayouts.ClassGauge().FromTop(78, 262);
        gauge.Scale = new Vector2(GaugeScale);
        gauge["classname"].Sized(260, 48).Label.FontSize = Theme.CaptionSize / GaugeScale;
        return Answer(subtitle, pictureHeight: pictureHeight).Holding(gauge);
    }

    /// <summary>An answer or a result: a picture or a word, and its explanation.</summary>
    /// <param name="subtitle">Stands under the heading, which the screen sets.</param>
    /// <param name="pictureHeight">What the picture takes beyond a close-up's height, the explanation gives up.</param>
    public static Node Answer(string subtitle = "The answer", string next = "Next", float pictureHeight = 460)
    {
        const float Top = 160;
        const float Bottom = 1034;
        var cardHeight = Bottom - Top - pictureHeight - 24;
        var (pictureLine, cardLine) = (Top + (pictureHeight / 2), Bottom - (cardHeight / 2));
        return Page(
            ToolbarTitle("title", "").FromTop(64),
            ToolbarSubtitle("subtitle", subtitle).FromTop(110),
            Photo("answerImage", Theme.ContentWidth, pictureHeight).FromTop(pictureLine),
            AnswerWord(pictureHeight).FromTop(pictureLine).Hidden(),
            Card("card", cardHeight).FromTop(cardLine),
            ScrollText("explane", 610, cardHeight - 48, Theme.Text).FromTop(cardLine))
            .Holding(WaysOn("btn_next", next));
    }

    public static Node Score(string title = "Case closed!") => Page(
        Words("title", title, 60, Theme.Paper, bold: true).FromTop(84),
        Across("stars", 16, Enumerable.Range(1, Stars.Most).Select(Star)).FromTop(190)
            .With(new Stars { MotionTime = 0.9f }),
        Photo("solution", Theme.ContentWidth, 460).FromTop(496),
        Card("card", 300).FromTop(898),
        ScrollText("explane", 620, 260, Theme.Text, size: 29).FromTop(898),
        Footer(PrimaryButton("btn_next", "Continue")));

    private static Node Judgement(
        string word, Color color, string portrait, string remark, string next, bool overRectangle)
    {
        var lift = overRectangle ? 80 : 0;
        return Page(
            Plate("stamp", color, radius: 36).Sized(520, 150).FromTop(240 - lift).Rotated(3).With(new PopIn()).Holding(
                Words("Text", word, 84, Theme.Paper, bold: true).Filling(16, 0, 16, 6)),
            Portrait(portrait).FromTop(620 - (1.4f * lift)),
            Words("remark", remark, 36, Theme.Paper).FromTop(940 - (1.7f * lift)),
            PrimaryButton("btn_next", next).FromTop(overRectangle ? FooterAboveRectangle : Theme.FooterLine));
    }

    /// <summary>Takes the picture's place where an answer has none.</summary>
    private static Node AnswerWord(float height)
    {
        const float WordHeight = 150;
        var portrait = height - WordHeight - Theme.Margin;
        return Plate("answerWord", Theme.Panel).Sized(Theme.ContentWidth, height).Holding(
            Art("wren", "ui/wren-happy", portrait, portrait).Pinned(Anchor.Top, y: -24).Holding(
                Emblem("tick", Icons.Check, Theme.Teal, 84).At(Anchor.TopRight, 0, -60)),
            Words("Text", "", 84, Theme.Amber, bold: true).Sized(620, WordHeight - 20).FromBottom(WordHeight / 2));
    }

    private static Picture Drawing(string path) => Scene.Current.Resources.Picture(path);

    private static Node Portrait(string picture) =>
        Disc("portrait", Theme.Slate.WithAlpha(0.55f), 480).Holding(Art("wren", picture, 420, 420));

    /// <summary>The main button, between the list and share buttons.</summary>
    public static IEnumerable<Node> WaysOn(string name, string text) =>
    [
        Footer(IconButton("btn_list", Icons.List), x: -301),
        Footer(PrimaryButton(name, text)),
        Footer(IconButton("btn_share", Icons.Share), x: 301),
    ];

    private static Node Star(int number) => Symbol($"{number}", Icons.Star, Theme.Slate, 96).Holding(
        Symbol("on", Icons.Star, Theme.Amber, 96).With(new PopIn()).Hidden());
}
