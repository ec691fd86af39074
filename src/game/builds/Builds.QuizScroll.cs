/*
 * Defines the build with four tall scenes to scroll through and two answers to each question. Its
 * screens are a family of their own, so it shares no list with the other quiz builds.
 * QuizScrollTitles holds the cards that open a scene, and the play layer gets them through its
 * Titles.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Quiz;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// No Settings are given, so the ones that Build makes for itself apply.
    /// </summary>
    public static Build QuizScroll => new("quiz-scroll", "Scroll through four tall scenes, and answer each question A or B.")
    {
        Screens = QuizScrollScreens,
        Dialogs = QuizScrollDialogs,
        Etoki = () => new EtokiManager().WithDetectiveRanks(),
        Backdrop = (Color.Hex(0x23395b), Color.Hex(0x141d33)),
    };

    /// <summary>Each scene opens with its title, and the last, the way down the well, with a picture first.</summary>
    public static TitleOptions QuizScrollTitles => new()
    {
        IsTitle = true,
        TitleCard = () => new PlayTitleLayer { stageText = "SCENE " }.In(CardLayouts.Title()),
        FrontispieceNum = [4],
        FrontispieceCard = () => new Rz_QuizFrontispieceLayer("illust/frontispiece/well")
            .In(CardLayouts.Frontispiece()),
    };

    /// <summary>
    /// The number format pads to two digits, so scene 3 is headed "Scene 03". There is no score
    /// screen: the answer screen ends the list.
    /// </summary>
    private static IEnumerable<Node> QuizScrollScreens() =>
    [
        new Rz_QuizTopLayer().In(MenuLayouts.Top("Scroll down. Look closely.", art: "ui/title-scroll")),
        new Rz_QuizStageSelectLayer().In(Rz_QuizLayouts.List()),
        new Rz_QuizPlayLayer
        {
            Titles = QuizScrollTitles,
            StageNoun = "SCENE",
        }.In(Rz_QuizLayouts.Play()),
        new Rz_QuizClearLayer().In(VerdictLayouts.Clear()),
        new Rz_QuizMissLayer().In(VerdictLayouts.Miss()),
        new Rz_QuizRetryLayer().In(VerdictLayouts.Retry()),
        new Rz_QuizNextLayer { TitleText = "Scene {0:00}" }.In(VerdictLayouts.Answer()),
    ];

    /// <summary>
    /// The class dialog goes with the detective ranks set on the manager. Neither a restart nor a
    /// tutorial dialog is included, so a screen that came to need one would have to bring it in
    /// here.
    /// </summary>
    private static IEnumerable<Node> QuizScrollDialogs() =>
    [
        GeneralDialogs.Question(),
        GeneralDialogs.Class(),
        new HintDialog().In(HintLayouts.Hint()),
        ReviewDialog.Layout(),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the scenes work",
            "Scroll down each scene: answers may hide right at its bottom.",
            "Tap Answer, then pick one of the two answers.",
            "Right answers in an unsolved scene raise your rank. Misses lower it.")),
    ];
}
