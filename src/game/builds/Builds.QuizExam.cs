/*
 * Defines the exam variant of the quiz, in which the player starts with full rank points and
 * misses take them away. It reuses QuizScreensWith and the quiz's share text, and passes in its
 * own miss, retry and score screens. Names and QuizExamScreens have to agree on the layers that
 * stand in for the quiz's.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Quiz;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>The analytics id of the first question, a miss at which brings up Wren, thinking, until a tap.</summary>
    private const int FirstQuestionId = 101;

    /// <summary>
    /// The Names entries are added to the table that the Build already holds, and Game.Start gives
    /// it to both LayerManager and UIManager. The two rank arrays have four entries each and must
    /// stay equally long. Since initPoint equals maxPoint, play starts at 16 of 16.
    /// </summary>
    public static Build QuizExam => new("quiz-exam", "The quiz as an exam: start at the top rank, and keep it.")
    {
        Screens = QuizExamScreens,
        Dialogs = QuizExamDialogs,
        Names =
        {
            [nameof(QuizMissLayer)] = nameof(DateOMissLayer),
            [nameof(QuizRetryLayer)] = nameof(DateORetryLayer),
        },
        Etoki = () => new EtokiManager
        {
            ClassNames = ["Pupil", "Student", "Scholar", "Professor"],
            ClassPoints = [4, 8, 12, 16],
            initPoint = 16,
            maxPoint = 16,
            EnableClassPoint = true,
        },
        Settings = new() { REMOTE_URL = BundledServer.DocumentUrl("quiz-exam"), SHARE_TEXT = QuizShareText },
        Backdrop = (Color.Hex(0x3a2f5e), Color.Hex(0x1b1733)),
    };

    /// <summary>
    /// The miss and retry types here must be the ones that Names points to.
    /// </summary>
    private static IEnumerable<Node> QuizExamScreens() => QuizScreensWith(
        "Forty questions. Every miss costs you.",
        miss: new DateOMissLayer { Splits = [new(FirstQuestionId, "ui/wren-thinking")] }.In(VerdictLayouts.Miss()),
        retry: new DateORetryLayer().In(VerdictLayouts.Retry()),
        score: new QuizScoreLayer { UseParticle = true }.In(QuizLayouts.Stars()));

    /// <summary>
    /// Unlike the quiz, this build has ranks and so adds the class dialog. By the help text the
    /// first, third and fifth misses cost a star, so three misses cost two.
    /// </summary>
    private static IEnumerable<Node> QuizExamDialogs() =>
    [
        GeneralDialogs.Question(close: "Back to the choices"), GeneralDialogs.Restart("Set in progress"), GeneralDialogs.Class(),
        GeneralDialogs.Tutorial(
            "Read the question as it is typed out, then pick one of the choices.",
            "You start at the top rank. A miss in an unfinished set costs a point.",
            "Finish a set with few misses for more stars."),
        new HintDialog().In(HintLayouts.Hint()),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the exam works",
            "Each set holds ten questions. Finish one to open the next.",
            "The first miss in a set costs a star, and then every other one.",
            "Pick a set again to carry on, or to start it afresh.")),
    ];
}
