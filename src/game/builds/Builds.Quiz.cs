/*
 * Defines the quiz build, and the screen list that the exam build uses too. Screens and Dialogs
 * are handed over as functions, so nodes are made when Game.Start puts the canvas together, and
 * afresh for each scene. QuizScreensWith holds the common order and takes the differing screens as
 * ready nodes.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Quiz;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The name given to DocumentUrl selects documents/quiz.json, unless Game.Start is given
    /// another address. Settings left out here keep the defaults of EditorSettingData. The share
    /// text has no placeholder, so it reads the same with or without a stage.
    /// </summary>
    public static Build Quiz => new("quiz", "Four sets of ten questions, and a score for each.")
    {
        Screens = QuizScreens,
        Dialogs = QuizDialogs,
        Settings = new() { REMOTE_URL = BundledServer.DocumentUrl("quiz"), SHARE_TEXT = QuizShareText },
        Backdrop = (Color.Hex(0x1f4a5a), Color.Hex(0x142536)),
    };

    /// <summary>What a player passes on, from the top screen's share button and the answer screens'.</summary>
    private const string QuizShareText = "I'm taking the quiz in Riddlebox. How many can you get right?";

    /// <summary>Seconds per letter: a little ahead of a quick reader.</summary>
    private static float QuizSpeed => 0.016f;

    /// <summary>
    /// Only the tagline and these three nodes set the quiz apart from the exam's screens: a retry
    /// screen without a gauge, and a score in points.
    /// </summary>
    private static IEnumerable<Node> QuizScreens() => QuizScreensWith(
        "Forty questions to test your wits.",
        miss: new QuizMissLayer().In(VerdictLayouts.Miss()),
        retry: new QuizRetryLayer().In(VerdictLayouts.Retry(hasGauge: false)),
        score: new QuizScoreLayer { UseScore = true, UseParticle = true }.In(QuizLayouts.Points()));

    /// <summary>The screens that the quiz builds share, with those in which they differ.</summary>
    private static IEnumerable<Node> QuizScreensWith(string tagline, Node miss, Node retry, Node score) =>
    [
        new QuizTopLayer().In(MenuLayouts.Top(tagline, moreButtons: IconButton("btn_share", Icons.Share))),
        new QuizStageSelectLayer { UseRestartDialog = true, StartContinue = true }.In(QuizLayouts.List()),
        new QuizPlayLayer
        {
            novelSpeed = QuizSpeed, useTutorial = true, HeaderText = "Q{2} OF {3}", StageNoun = "SET",
        }.In(TypedQuizLayout.Page()),
        new QuizClearLayer { useParticle = true, ShownLook = QuizLayouts.Shown }.In(QuizLayouts.Clear()),
        miss,
        retry,
        new QuizNextLayer { UseIllust = false, IsScoreLayer = true, TitleText = "Set {0:00}" }.In(QuizLayouts.Answer()),
        score,
    ];

    /// <summary>
    /// The numbers are plain text and follow neither the document nor the scoring, so change them
    /// together. By these rules a faultless set is worth 10 x 10 = 100 points. The restart dialog
    /// belongs with UseRestartDialog on the stage list.
    /// </summary>
    private static IEnumerable<Node> QuizDialogs() =>
    [
        GeneralDialogs.Question(close: "Back to the choices"), GeneralDialogs.Restart("Set in progress"),
        GeneralDialogs.Tutorial(
            "Read the question as it is typed out.",
            "Then pick a choice. Only a right first answer scores.",
            "Stuck? A hint narrows it down."),
        new HintDialog().In(HintLayouts.Hint()),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the sets work",
            "Each set holds ten questions. Finish one to open the next.",
            "A right answer at the first try is worth ten points.",
            "Pick a set again to carry on, or to start it afresh.")),
    ];
}
