/*
 * Describes a variant with short tests and a question of the day, joining the classic top, list,
 * cushion and confirm screens to test screens of its own. A test runs through
 * ShindanSummaryPlayLayer to ReadingResultLayer, which the Names map puts in place of PlayLayer
 * and ResultLayer. The daily question stands apart, opened from a button on the top screen.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Shindan;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Names is set without new, so the three entries are added to the map the Build already holds.
    /// </summary>
    public static Build PersonalityClassic => new(
        "personality-classic", "Three short tests to read yourself by, and a question of the day.")
    {
        Screens = PersonalityClassicScreens,
        Dialogs = PersonalityClassicDialogs,
        Managers = () => [new ShindanManager()],
        Names =
        {
            [LayerManager.StageListName] = nameof(StageSelectLayer),
            ["PlayLayer"] = nameof(ShindanSummaryPlayLayer),
            ["ResultLayer"] = nameof(ReadingResultLayer),
        },
        Settings = new()
        {
            REMOTE_URL = BundledServer.DocumentUrl("personality-classic"),
            SHARE_TEXT = "I am reading myself in Riddlebox: \"{0}\", question {1}. Is it like you?",
        },
        Backdrop = (Color.Hex(0x2f4a5c), Color.Hex(0x172430)),
    };

    /// <summary>
    /// ShindanLayer must stay in this list, as the daily button opens it.
    /// </summary>
    private static IEnumerable<Node> PersonalityClassicScreens() =>
    [
        new TopLayer().In(PersonalityClassicTop()),
        new StageSelectLayer().In(ShindanLayouts.List()),
        new ShindanSummaryPlayLayer().In(ShindanLayouts.Summary()),
        new CushionLayer().In(ShindanLayouts.ClassicCushion()),
        new ConfirmLayer().In(ShindanLayouts.Confirm()),
        new ReadingResultLayer { TitleText = "Your reading" }.In(VerdictLayouts.Answer(subtitle: "", next: "Next test")),
        new ShindanLayer { Titles = new() { IsEffect = true }, StageNoun = "TEST" }.In(ShindanLayouts.Daily()),
    ];

    /// <summary>The usual top screen, with room below the start for the question of the day.</summary>
    private static Node PersonalityClassicTop()
    {
        // The lookups below need nodes called "art" and "btn_start" in this layout; renaming them
        // there breaks this screen.
        var page = MenuLayouts.Top("Read yourself, one question at a time.");
        // The art and the start button are set anew to free space below: start at 905 and the
        // daily button at 1030 are 125 apart.
        page["art"].Sized(690, 540).FromTop(560);
        page["btn_start"].FromTop(905);
        // Open is passed as a method, so it runs on a tap and not while the page is built.
        return page.Holding(
            SecondaryButton("btn_daily", "Question of the day", 480, icon: Icons.Question).FromTop(1030)
                .OnClick(ShindanLayer.Open));
    }

    /// <summary>
    /// The close label sends the player back to the choices, since an answer is picked there and
    /// then confirmed.
    /// </summary>
    private static IEnumerable<Node> PersonalityClassicDialogs() =>
    [
        GeneralDialogs.Question(close: "Back to the choices"),
        ReviewDialog.Layout(),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the tests work",
            "Each test asks five questions: say how much each is like you.",
            "Keep your answer, or choose again.",
            "Each test ends in a reading to think over.")),
    ];
}
