/*
 * Describes a variant made of personality tests, where each answer is confirmed and the end is a
 * reading. All its screens are Shindan layers under one ShindanManager. With no right or wrong
 * answers, it has no miss, retry or hint parts and sets no Etoki.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Shindan;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Typed at the opening's own TextSpeed of 0.04, apart from PersonalitySpeed, which sets the
    /// pace of the questions.
    /// </summary>
    private const string PersonalityOpening =
        "Dear friend,\n\nEvery detective I know has a way of their own: how they take their tea, where they look "
        + "first, whom they trust.\n\nAnswer a few questions honestly, and I will tell you yours. There are no wrong "
        + "answers.\n\nInspector Wren";

    /// <summary>
    /// The slots in SHARE_TEXT take the test first and the question second, so a new wording must
    /// keep {0} and {1} in those roles.
    /// </summary>
    public static Build Personality => new("personality", "Four personality tests, and a reading for every answer.")
    {
        Screens = PersonalityScreens,
        Dialogs = PersonalityDialogs,
        Managers = () => [new ShindanManager()],
        Settings = new()
        {
            REMOTE_URL = BundledServer.DocumentUrl("personality"),
            SHARE_TEXT = "I'm taking the {0} test in Riddlebox, question {1}. What would you answer?",
        },
        Backdrop = (Color.Hex(0x3d2f5c), Color.Hex(0x1c1833)),
    };

    /// <summary>Seconds per letter: a little ahead of a quick reader.</summary>
    private static float PersonalitySpeed => 0.016f;

    /// <summary>
    /// ProfileRow is handed over as a method, for the profile layer to call. In PersonalityTop,
    /// hasList: false stands in its own position, so the button after it can still be passed
    /// without a name.
    /// </summary>
    private static IEnumerable<Node> PersonalityScreens() =>
    [
        new ShindanTopLayer
        {
            // Playtap and OpeningLayer belong together: one says when the opening comes, the other
            // makes it on demand.
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () =>
                new OpeningLayer { OpeningText = PersonalityOpening, TextSpeed = 0.04f }.In(MenuLayouts.TypedOpening()),
        }.In(PersonalityTop()),
        new ShindanStageSelectLayer().In(ShindanLayouts.List()),
        new ShindanPlayLayer { novelSpeed = PersonalitySpeed }.In(ShindanLayouts.Question()),
        new ShindanCushionLayer().In(ShindanLayouts.Cushion()),
        new ShindanConfirmLayer().In(ShindanLayouts.Confirm()),
        new ShindanResultLayer().In(ShindanLayouts.Result()),
        new ShindanProfileLayer { Listitem = ShindanLayouts.ProfileRow }.In(ShindanLayouts.Profile()),
    ];

    /// <summary>The start leads to the list of tests, so the top has no list button of its own.</summary>
    private static Node PersonalityTop() => MenuLayouts.Top(
        "What kind of detective are you?", "ui/title", hasList: false, IconButton("btn_profile", Icons.Person));

    /// <summary>
    /// Six questions and four answers are stated as plain text and must follow the tests.
    /// </summary>
    private static IEnumerable<Node> PersonalityDialogs() =>
    [
        GeneralDialogs.Question(close: "Back to the choices"),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the tests work",
            "Pick a test. Each asks six questions, with four answers to choose from.",
            "Say yes to an answer to keep it, or choose again.",
            "At the end a short reading tells you what your answers say about you.")),
    ];
}
