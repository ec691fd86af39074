/*
 * Describes a variant made of short stories with puzzles in them, grouped in series. The player
 * goes from the top to a series, then to a story, whose picture and quiz pages are screens, while
 * its opening and closing parts are dialogs. NovelSpeed sets the typing pace for quiz pages and
 * both dialogs: at 0.016 seconds per letter, 500 letters take 8 seconds.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Novel;

namespace Riddlebox;

public static partial class Builds
{
    public static Build Novel => new("novel", "Six short mysteries to read and solve, in three series.")
    {
        Screens = NovelScreens,
        Dialogs = NovelDialogs,
        Managers = () =>
        [
            new NovelManager
            {
                // Some switches need a dialog in NovelDialogs: useRestartDialog needs Restart, and
                // useMojiireMode needs MojiSelectionDialog to confirm a spelled word.
                useDoubleObjectClearText = true,
                useRestartDialog = true,
                useMojiireMode = true,
                useTitle = true,
                useParticle = true,
                useIllustImage = true,
            },
        ],
        Etoki = () => new EtokiManager().WithDetectiveRanks(),
        Backdrop = (Color.Hex(0x47274f), Color.Hex(0x211936)),
    };

    /// <summary>Seconds per letter: a little ahead of a quick reader.</summary>
    private static float NovelSpeed => 0.016f;

    /// <summary>
    /// Each read makes a new array, so changing one has no effect on the next. The order counts, as
    /// the series menu and the story list both take it from here.
    /// </summary>
    private static string[] NovelSeries => ["Thistledown Manor", "Gullhaven Harbour", "Midwinter Nights"];

    /// <summary>
    /// NovelSeries is read twice, giving two equal arrays, so both screens show the same titles.
    /// </summary>
    private static IEnumerable<Node> NovelScreens() =>
    [
        new NovelTopLayer().In(MenuLayouts.Top("Short stories with something to hide.", "ui/title-novel")),
        new NovelSeriesLayer().In(NovelMenuLayouts.Series(NovelSeries)),
        new NovelStageSelectLayer { SeriesTitles = NovelSeries }.In(NovelMenuLayouts.Stories()),
        new NovelEtokiLayer().In(NovelPageLayouts.PicturePage()),
        new NovelQuizLayer { novelSpeed = NovelSpeed }.In(NovelPageLayouts.QuizPage()),
        new NovelClearLayer().In(VerdictLayouts.Clear()),
        new NovelMissLayer().In(VerdictLayouts.Miss()),
        new NovelRetryLayer().In(VerdictLayouts.Retry()),
        new NovelNextLayer().In(NovelPageLayouts.Answer()),
    ];

    /// <summary>
    /// The Class dialog belongs to the ranks set up by WithDetectiveRanks.
    /// </summary>
    private static IEnumerable<Node> NovelDialogs() =>
    [
        new NovelTopDialog { novelSpeed = NovelSpeed }.In(NovelPageLayouts.OpeningStory()),
        new NovelEndDialog { novelSpeed = NovelSpeed }.In(NovelPageLayouts.ClosingStory()),
        GeneralDialogs.Question(), GeneralDialogs.Restart(), GeneralDialogs.Class(),
        new HintDialog().In(HintLayouts.Hint()),
        new MojiSelectionDialog().In(LetterLayouts.Confirmation()),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How to play",
            "Read the story. Every page of it ends in a puzzle.",
            "Tap the clue, pick a choice or spell the word.",
            "Solve a case to open the next one.")),
    ];
}
