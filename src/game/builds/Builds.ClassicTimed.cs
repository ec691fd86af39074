/*
 * Describes a variant in which picture and word riddles are played against a countdown. Its list
 * of stages is a paged grid, its opening a flip book shown through the top screen, and answers are
 * confirmed before they count. It sets no Etoki, and in keeping with that its retry screen is laid
 * out without a gauge.
 */
using Riddlebox.Modes.Classic;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Passed to WithPlayTimer. The top screen and the help dialog say "one minute" in plain words,
    /// so a new value needs new texts too.
    /// </summary>
    private const float SecondsPerRiddle = 60;
    /// <summary>
    /// Range(1, 6) yields 1 to 6, so the pictures illust/opening/1 to illust/opening/6 must exist;
    /// a higher count needs further pictures numbered without a gap.
    /// </summary>
    private const int FlipBookPages = 6;

    /// <summary>
    /// The grid needs both settings: UseStageSelectPage, and the Names entry that leads a request
    /// for StageSelectLayer to StageSelectPageLayer, the only stage list among the screens.
    /// </summary>
    public static Build ClassicTimed => new("classic-timed", "Picture and word riddles against the clock.")
    {
        Screens = ClassicTimedScreens,
        Dialogs = () =>
        [
            GeneralDialogs.Question(),
            new HelpDialog().In(GeneralDialogs.HowTo(
                "How to play",
                "Tap the picture to place your marker, then confirm it.",
                "In a word riddle, spell the answer from the tiles.",
                "You have a minute. The clock waits while you read a question or a hint.")),
            new HintDialog().In(HintLayouts.Hint()),
            new MojiSelectionDialog().In(LetterLayouts.Confirmation()),
            ReviewDialog.Layout(),
        ],
        Game = () => new() { UseStageSelectPage = true },
        Names = { [nameof(StageSelectLayer)] = nameof(StageSelectPageLayer) },
    };

    /// <summary>
    /// Three lines of three columns make nine tiles. IsResultLayer on NextLayer goes with the
    /// ResultLayer at the end of the list.
    /// </summary>
    private static IEnumerable<Node> ClassicTimedScreens() =>
    [
        new TopLayer { IsOpening = IsOpening.Startup, OpeningLayer = FlipBook }.In(
            MenuLayouts.Top("One minute. One clue. Go!")),
        new StageSelectPageLayer(ClassicLayouts.Tile) { NumOfLines = 3, NumOfColumns = 3, offsetX = 127, offsetY = 190 }
            .In(ClassicLayouts.Grid().Holding(MenuLayouts.Toolbar(help: Icons.Question))),
        new PlayLayer
        {
            Options = new() { IsMojiire = true, AnswerPattern = AnswerPattern.TapAnserButton },
            Titles = new() { IsEffect = true },
        }.In(ClassicLayouts.ConfirmedRiddle(PlayLayouts.Dots(step: 140))
            .WithPlayTimer(SecondsPerRiddle).Holding(PlayLayouts.Toolbar())),
        new ClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
        new MissLayer().In(VerdictLayouts.Miss()),
        new RetryLayer().In(VerdictLayouts.Retry(hasGauge: false)),
        new NextLayer { IsResultLayer = true }.In(VerdictLayouts.Answer()),
        new ResultLayer { TitleText = "Case closed!" }.In(VerdictLayouts.Answer("How it ended", next: "Continue")),
    ];

    /// <summary>
    /// The spread runs the query at once, so the pictures are fetched on each call and a current
    /// scene must exist by then.
    /// </summary>
    private static Node FlipBook() => new OpeningLayer
    {
        ProrogueList =
        [
            .. Enumerable.Range(1, FlipBookPages)
                .Select(page => Scene.Current.Resources.Picture($"illust/opening/{page}")),
        ],
        EaseType = Ease.Linear,
    }.In(ClassicLayouts.SkippableFlipBook());
}
