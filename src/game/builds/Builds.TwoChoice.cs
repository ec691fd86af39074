/*
 * Defines the build that narrows each question down to two close-ups. The top screen can bring up
 * a typed letter and has a button for the profile, and the stages run through the Nitaku layers.
 * Layers made later, such as the opening, title and frontispiece, are given as functions, while
 * the screens themselves are made together when the canvas is built.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Quiz;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The letter speaks of six cases, as the build's description does, so adding a case means
    /// changing both.
    /// </summary>
    private const string TwoChoiceOpening =
        "Dear detective,\n\nSix old cases are back on my desk, and this time I have narrowed each question down to "
        + "two suspects, two clues, two places.\n\nOnly one of each pair is right. Look closely before you choose.\n\n"
        + "Inspector Wren";

    /// <summary>
    /// No ranks are set up here, which is why the profile is laid out with hasRank off and no class
    /// dialog is listed.
    /// </summary>
    public static Build TwoChoice => new("two-choice", "Six cases again, each question down to two close-ups.")
    {
        Screens = TwoChoiceScreens,
        Dialogs = TwoChoiceDialogs,
        Managers = () => [new NitakuManager { useComfirmView = true, usePlayQuestionView = true, useTutorialDialog = true }],
        Backdrop = (Color.Hex(0x2c4a3a), Color.Hex(0x15261e)),
    };

    /// <summary>
    /// The profile's back action reads LayerManager.Instance only when it is run. Reading it while
    /// this list is built would be too early, as Game.CanvasOf creates the manager after the
    /// screens. It finds the top screen by type name.
    /// </summary>
    private static IEnumerable<Node> TwoChoiceScreens() =>
    [
        new NitakuTopLayer
        {
            // IsOpening and OpeningLayer belong together: one picks the way the opening comes up,
            // the other makes its layer.
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () =>
                new OpeningLayer { OpeningText = TwoChoiceOpening, TextSpeed = 0.04f }.In(MenuLayouts.TypedOpening()),
        }.In(MenuLayouts.Top("One of the two is right.", moreButtons: IconButton("btn_profile", Icons.Person))),
        new ProfileLayer().In(
            ClassicLayouts.Profile(
                back: () => LayerManager.Instance.ChangeLayer(nameof(NitakuTopLayer)), hasRank: false)),
        new NitakuStageSelectLayer { StartContinue = true }.In(NitakuLayouts.List()),
        new NitakuPlayLayer
        {
            AnswerDirecting = AnswerDirecting.BOTTOM_FADEOUT,
            Options = new() { AnswersOnPicture = false },
            Titles = new()
            {
                IsTitle = true,
                TitleCard = () => new NitakuPlayTitleLayer().In(CardLayouts.Title()),
                FrontispieceNum = [4],
                FrontispieceCard = () => new FrontispieceLayer("illust/frontispiece/journey")
                    .In(CardLayouts.Frontispiece()),
            },
        }.In(NitakuLayouts.Play()),
        new NitakuClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
        new NitakuMissLayer().In(VerdictLayouts.Miss()),
        new NitakuRetryLayer().In(NitakuLayouts.Retry()),
        new NitakuNextLayer { UseRewardLock = true, TitleText = "Stage {0:00}" }.In(NitakuLayouts.Answer()),
    ];

    /// <summary>
    /// The tutorial dialog is the counterpart of useTutorialDialog on the manager. By the help text
    /// a video comes after every three stages, so with six stages there is one, before stage 4.
    /// </summary>
    private static IEnumerable<Node> TwoChoiceDialogs() =>
    [
        GeneralDialogs.Question(),
        GeneralDialogs.Tutorial(
            "Read the question under the picture.",
            "Then pick the close-up that answers it, A or B, and say yes to take it.",
            "Stuck? A hint narrows it down."),
        new HintDialog().In(HintLayouts.Hint()),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the stages work",
            "Each stage holds three questions. Finish one to open the next.",
            "After every three stages, a short video opens the next.",
            "Miss every question of a stage once, and its row wins a star.")),
    ];
}
