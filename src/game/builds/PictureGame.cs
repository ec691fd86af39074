using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

/// <summary>
/// The picture riddles as the default game has them. The other picture builds replace parts and add their own.
/// </summary>
public sealed record PictureGame
{
    public static TitleOptions Titled => new() { IsTitle = true, TitleCard = EtokiLayouts.TitleCard };

    /// <summary>For <see cref="Answers"/>: a stage ends with its solution, from which an episode can follow.</summary>
    public static Func<IEnumerable<Node>> AnswersWithSolution => () =>
    [
        new EtokiNextLayer { IsResultLayer = true }.In(VerdictLayouts.Answer()),
        new EtokiResultLayer { TitleText = "Case closed!" }.In(VerdictLayouts.Answer("The solution")),
    ];

    public AddMode AddMode { get; init; }

    public Func<Node> Top { get; init; } = () =>
        new EtokiTopLayer().In(MenuLayouts.Top("Look closely. Somebody is fibbing."));

    public Func<Node> List { get; init; } = () =>
        new EtokiStageSelectLayer { StartContinue = true }.In(EtokiLayouts.List());

    public Func<Node> Play { get; init; } = () => new EtokiPlayLayer { Titles = Titled }.In(EtokiLayouts.Play());

    /// <summary>The answer screen, and the screen that it leads to after a stage.</summary>
    public Func<IEnumerable<Node>> Answers { get; init; } = () =>
    [
        new EtokiNextLayer { IsScoreLayer = true }.In(EtokiLayouts.Answer()),
        new EtokiScoreLayer { UseParticle = true }.In(VerdictLayouts.Score()),
    ];

    public Func<IEnumerable<Node>> MoreScreens { get; init; } = () => [];

    public Func<IEnumerable<Node>> MoreDialogs { get; init; } = () => [];

    public Build Assemble(string name, string description) => new(name, description)
    {
        Screens = () =>
        [
            Top(), List(), Play(),
            new EtokiClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
            new EtokiMissLayer().In(VerdictLayouts.Miss()),
            new EtokiRetryLayer().In(VerdictLayouts.Retry()),
            .. Answers(), .. MoreScreens(),
        ],
        Dialogs = () =>
        [
            GeneralDialogs.Question(), GeneralDialogs.Class(), GeneralDialogs.ClassHelp(),
            new HintDialog().In(HintLayouts.Hint()),
            .. MoreDialogs(),
        ],
        Game = () => new GameManager { addMode = AddMode },
        Etoki = () => new EtokiManager().WithDetectiveRanks(),
    };
}
