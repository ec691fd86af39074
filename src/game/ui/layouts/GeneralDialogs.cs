namespace Riddlebox.Ui;

/// <summary>The dialogs that serve all modes, in their layouts.</summary>
public static class GeneralDialogs
{
    private const int MedalCount = 4;

    /// <summary>Those that every build needs.</summary>
    public static IEnumerable<Node> Essential() => [Config(), Network(), OffLine()];

    public static Node Config() => new ConfigDialog().In(Dialog(
        Icons.Gear,
        height: 830,
        DialogTitle("Settings"),
        SettingsRow(0, "btn_music", "Sound on or off", Icons.SoundOn)
            .With(new SoundSwitch(Icons.SoundOn, Icons.SoundOff)),
        SettingsRow(1, "btn_share", "Share", Icons.Share),
        SettingsRow(2, "btn_review", "Rate the game", Icons.Star),
        SettingsRow(3, "btn_recruit", "Meet the team", Icons.Person),
        SettingsRow(4, "btn_PP", "Privacy", Icons.Shield),
        CloseButton()));

    public static Node Class() => new ClassDialog([Icons.Down, Icons.Up], Medals()).In(Dialog(
        Icons.Star,
        height: 730,
        Emblem("bg", Icons.Up, Theme.Amber, 124).FromTop(0),
        DialogTitle("Promoted!", "up"),
        DialogTitle("Back a rank", "down"),
        new Node("class").With(new Image()).FromTop(300),
        Words("classname", "", 52, Theme.Ochre, bold: true).Sized(Theme.DialogContentWidth, 76).FromTop(490),
        DialogFooter(PrimaryButton("btn_close", "Carry on"))));

    public static Node ClassHelp() => new ClassHelpDialog().In(Dialog(
        Icons.Star,
        height: 880,
        DialogTitle("Detective ranks"),
        Across("medals", 12, Medals().Select((medal, rank) => Symbol($"{rank}", medal, Color.White, 128))).FromTop(240),
        DialogText(
            "text",
            "Each right answer earns a point, and each miss costs one, in a case played again as well. "
            + "A reset takes your rank back to its start.",
            top: 330,
            height: 240),
        DialogFooter(PaperButton("btn_reset", "Reset my rank", icon: Icons.Video), row: 1),
        DialogFooter(PrimaryButton("btn_close", "Got it")),
        CloseButton("btn_batu")));

    /// <param name="icon">Stands above the words.</param>
    /// <param name="title">A word that sends the player off.</param>
    /// <param name="text">A line under it.</param>
    public static Node Start(Icon? icon = null, string title = "Investigate!", string text = "Keep your eyes peeled.") =>
        new StartDialog().In(Dialog(
            icon ?? Icons.Magnifier,
            height: 300,
            Words("title", title, 68, Theme.Text, bold: true).Sized(Theme.DialogContentWidth, 100).FromTop(140),
            Note("text", text, Theme.Pencil).FromTop(222)));

    /// <param name="title">Names what is in progress.</param>
    public static Node Restart(string title = "Case in progress") => new RestartDialog().In(Dialog(
        Icons.Folder,
        height: 560,
        DialogTitle(title),
        DialogText("text", "Pick up where you left off?", top: 160, height: 90),
        DialogFooter(PrimaryButton("btn_continue", "Continue"), row: 1),
        DialogFooter(PaperButton("btn_redo", "Start again")),
        CloseButton()));

    /// <param name="close">Sends the player back to what the question is about: a picture, or the choices below it.</param>
    public static Node Question(bool isQuestionImage = false, string close = "Take a look") =>
        new QuestionDialog { IsQuestionImage = isQuestionImage }.In(Dialog(
            Icons.Question,
            height: 680,
            Eyebrow("title", "THE QUESTION", Theme.Ochre).FromTop(100),
            ScrollText("explane", Theme.DialogContentWidth, 370, Theme.Text, size: 35).FromTop(318),
            DialogFooter(PrimaryButton("btn_close", close))));

    public static Node QuestionImage() => new QuestionImageDialog().In(Dialog(
        Icons.Person,
        height: 740,
        DialogTitle("Take note"),
        Photo("summary", 576, 384).FromTop(360),
        DialogFooter(PrimaryButton("btn_close", "To the scene"))));

    /// <param name="steps">What to do, in three or four short sentences.</param>
    public static Node Tutorial(params string[] steps) => new TutorialDialog().In(HowTo("How to play", steps));

    /// <summary>The layout of any dialog that explains something in numbered steps.</summary>
    public static Node HowTo(string title, params string[] steps) => Dialog(
        Icons.Info,
        height: 600 + (steps.Length * 104),
        DialogTitle(title),
        Art("wren", "ui/wren-pointing", 250, 250).FromTop(280),
        Group("steps", steps.Select((step, index) => Step(index + 1, step).FromTop(470 + (index * 104)))),
        DialogFooter(PrimaryButton("btn_close", "Got it")));

    public static Node Network() => new NetworkDialog().In(
        ConnectionNotice(("", "No connection", "This game needs its server.\nPlease check your connection.")));

    /// <summary>
    /// Says either that the game's document did not come, or that what came could not be read, in words that suit
    /// every kind of game: riddles, quizzes, dates and tests alike.
    /// </summary>
    public static Node OffLine() => new OffLineDialog().In(ConnectionNotice(
        ("_missing", "The game did not arrive", "The server has not sent it.\nYour progress is safe."),
        ("_refused", "The game could not be read", "The server's answer is not a game file.\nYour progress is safe.")));

    private static Picture[] Medals() =>
        [.. Enumerable.Range(0, MedalCount).Select(rank => Scene.Current.Resources.Picture($"ui/rank-{rank}"))];

    private static Node SettingsRow(int row, string name, string text, Picture icon) =>
        PaperButton(name, text, Theme.DialogContentWidth, icon).FromTop(230 + (row * 122));

    private static Node Step(int number, string text) =>
        new Node($"{number}").Sized(Theme.DialogContentWidth, 96).Holding(
            Disc("number", Theme.Teal, 56).Pinned(Anchor.Left).Holding(
                Words("Text", $"{number}", Theme.BodySize, Theme.Paper, bold: true).Filling()),
            Note("Text", text, Theme.Text).Filling(80, 0, 0, 0).LeftAligned());

    /// <summary>The screen is not dimmed behind it, so a dark border sets it off.</summary>
    /// <param name="messages">
    /// Titles and texts, which the dialog picks between by the endings of their names: "title" and "text" follow.
    /// </param>
    private static Node ConnectionNotice(params (string Ending, string Title, string Text)[] messages) =>
        Plate("Dialog", Theme.Night, radius: 54).Sized(Theme.DialogWidth + 28, 458).Holding(
            Disc("halo", Theme.Night, 152).FromTop(14),
            Dialog(
                Icons.Signal,
                height: 430,
                messages.SelectMany(message => new[]
                {
                    DialogTitle(message.Title, $"title{message.Ending}"),
                    DialogText($"text{message.Ending}", message.Text, top: 154, height: 110),
                })),
            PrimaryButton("btn_close", "Try again").At(0, -124));
}
