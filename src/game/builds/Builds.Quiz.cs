using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Quiz;

namespace Riddlebox;

public static partial class Builds
{
    public static Build Quiz => new("quiz", "Four sets of ten questions, and a score for each.")
    {
        Screens = QuizScreens,
        Dialogs = QuizDialogs,
        Backdrop = (Color.Hex(0x1f4a5a), Color.Hex(0x142536)),
    };

    /// <summary>Seconds per letter: a little ahead of a quick reader.</summary>
    private static float QuizSpeed => 0.016f;

    private static IEnumerable<Node> QuizScreens() =>
    [
        new QuizTopLayer().In(MenuLayouts.Top(
            "Forty questions to test your wits.",
            moreButtons: IconButton("btn_share", Icons.Share))),
        new QuizStageSelectLayer { UseRestartDialog = true, StartContinue = true }.In(QuizLayouts.List()),
        new QuizPlayLayer
        {
            novelSpeed = QuizSpeed, useTutorial = true, HeaderText = "Q{2} OF {3}", StageNoun = "SET",
        }
            .In(TypedQuizLayout.Page()),
        new QuizClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
        new QuizMissLayer().In(VerdictLayouts.Miss()),
        new QuizRetryLayer().In(VerdictLayouts.Retry(hasGauge: false)),
        new QuizNextLayer { UseIllust = false, IsScoreLayer = true, TitleText = "Set {0}" }.In(QuizLayouts.Answer()),
        new QuizScoreLayer { UseScore = true, UseParticle = true }.In(QuizLayouts.Points()),
    ];

    private static IEnumerable<Node> QuizDialogs() =>
    [
        GeneralDialogs.Question(), GeneralDialogs.Restart(),
        GeneralDialogs.Tutorial(
            "Read the question as it is typed out.",
            "Then pick one of the choices. Only your first answer counts towards the score.",
            "Stuck? A hint narrows it down."),
        new HintDialog().In(HintLayouts.Hint()),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the sets work",
            "Each set holds ten questions. Finish one to open the next.",
            "A right answer at the first try is worth ten points.",
            "Pick a set again to carry on, or to start it afresh.")),
    ];
}
