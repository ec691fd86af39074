/*
 * Describes one variant of the app as a Build: its screens and dialogs, its points and ranks, and
 * its advertisements. The Build holds the two list methods and two lambdas, so no screen or dialog
 * exists until its list method is called. Screens reach each other by type name: the splash names
 * TopLayer, the profile's back button returns there, and the comic moves on to PlayLayer when it
 * finishes. A layer named in this way therefore has to be in ClassicScreens.
 */
using Riddlebox.Modes.Classic;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The doubled line breaks split the letter into greeting, body and signature. The top screen's
    /// OpeningLayer lambda passes it on as it stands, so they are part of what the player sees.
    /// </summary>
    private const string ClassicOpening =
        "Dear detective,\n\nSix mysteries have landed on my desk, and my only assistant is a cat. "
        + "I hear that you have sharp eyes.\n\nCome at once, and bring them with you.\n\nInspector Wren";

    /// <summary>
    /// Each read builds a new Build. Names is set without new, so its entry goes into the map the
    /// Build already holds: asking for LayerManager.StageListName leads to StageSelectLayer.
    /// ClassNames and ClassPoints have four entries each, to be kept equal in number. initPoint, 4,
    /// lies below the first threshold, 6, and the last, 24, equals maxPoint, so raising that entry
    /// alone would put it above the maximum.
    /// </summary>
    public static Build Classic => new("classic", "Six cases with comics, a case file and a rank to earn.")
    {
        Screens = ClassicScreens,
        Dialogs = ClassicDialogs,
        HasHeader = true,
        Names = { [LayerManager.StageListName] = nameof(StageSelectLayer) },
        Etoki = () => new()
        {
            EnableClassPoint = true,
            initPoint = 4,
            maxPoint = 24,
            ClassNames = ["Rookie", "Constable", "Sergeant", "Inspector"],
            ClassPoints = [6, 12, 18, 24],
        },
        Ads = () => new() { Units = AdvertisementData.Full, HouseAd = new(), UsePangleMode = true },
    };

    // The header bar shows only where leaving by it loses nothing: on the list, in play and in the case file.
    private static IEnumerable<Node> ClassicScreens() =>
    [
        new SplashLayer { SendLayerName = nameof(TopLayer), HidesHeader = true }.In(GeneralLayouts.Splash()),
        new TopLayer
        {
            HidesHeader = true,
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () =>
                new OpeningLayer { OpeningText = ClassicOpening, TextSpeed = 0.04f }.In(MenuLayouts.TypedOpening()),
        }.In(MenuLayouts.Top("Inspector Wren needs your eyes.", moreButtons: IconButton("btn_profile", Icons.Person))),
        new ProfileLayer { HidesHeader = true }.In(
            ClassicLayouts.Profile(back: () => LayerManager.Instance.ChangeLayer(nameof(TopLayer)))),
        new StageSelectLayer { UseRestartDialog = true, StartContinue = true }.In(ClassicLayouts.List()),
        new ListLayer().In(CaseFileLayout.Screen()),
        new Comic([Icons.Forward, Icons.Magnifier])
        {
            HidesHeader = true,
            Finished = () => LayerManager.Instance.ChangeLayer(nameof(PlayLayer)),
        }.In(ClassicLayouts.Comic()),
        new PlayLayer { Titles = ClassicTitles }.In(PlayLayouts.Riddle(PlayLayouts.Dots(step: 140))
            .WithZoom().Holding(PlayLayouts.Titles()).Holding(ClassicLayouts.FirstSteps())),
        new ClearLayer { HidesHeader = true, useParticle = true }.In(VerdictLayouts.Clear()),
        new MissLayer { HidesHeader = true, Advertisement = BottomAdvertisement.RECTANGLE }.In(
            VerdictLayouts.Miss(overRectangle: true)),
        new RetryLayer { HidesHeader = true }.In(VerdictLayouts.Retry()),
        new NextLayer
        {
            HidesHeader = true,
            IsScoreLayer = true,
            TrapAdvertisment = TrapAdvertisment.RECTANGLE_AND_INTERSTITIAL,
        }.In(VerdictLayouts.Answer()),
        new ScoreLayer { HidesHeader = true, UseParticle = true }.In(VerdictLayouts.Score()),
    ];

    /// <summary>
    /// Both cards are lambdas, so reading the options makes no node yet. FrontispieceNum holds two
    /// numbers, 1 and 4, and the frontispiece takes two pictures.
    /// </summary>
    private static TitleOptions ClassicTitles => new()
    {
        IsTitle = true,
        TitleCard = () => new PlayTitleLayer { IsStartImage = true }.In(CardLayouts.Title()),
        FrontispieceNum = [1, 4],
        FrontispieceCard = () => new FrontispieceLayer("illust/frontispiece/town", "illust/frontispiece/journey")
            .In(CardLayouts.Frontispiece()),
    };

    /// <summary>
    /// Some entries answer to settings elsewhere in this build: Restart to UseRestartDialog on the
    /// list, Class to EnableClassPoint. The tutorial promises hints for badges and a refill by
    /// survey, so HintDialog and the questionnaire must stay as long as that text does.
    /// </summary>
    private static IEnumerable<Node> ClassicDialogs() =>
    [
        GeneralDialogs.Start(),
        GeneralDialogs.Question(isQuestionImage: true),
        GeneralDialogs.QuestionImage(),
        GeneralDialogs.Restart(),
        GeneralDialogs.Class(),
        GeneralDialogs.Tutorial(
            "Read the question, then tap its answer in the picture.",
            "Stuck? Spend a badge on a hint. A short survey refills them.",
            "The fewer your misses, the more stars a case earns."),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "Finding your way",
            "Solve a case to open the next one.",
            "The folder at the top holds all you know about the current case.",
            "Clues in unsolved cases raise your rank. Misses lower it.")),
        new HintDialog().In(HintLayouts.Hint()),
        QuestionnaireLayout.Create(),
        ReviewDialog.Layout(),
    ];
}
