/*
 * Describes a variant in which items are dragged onto a picture. It mixes the classic screens with
 * two of its own, ItemPlayLayer and ItemNextLayer, and the Names map joins them: code that asks
 * for a classic name or one of ItemMode's names is led to the layer registered here. Points and
 * ranks follow the classic pattern with lower thresholds.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Item;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Every value in Names has to be the type name of a layer in ItemScreens. ItemMode's keys are
    /// read when the property is, and its List key leads to the same layer as StageListName. The
    /// last rank needs 20 points of a possible 24, so it can be reached with up to 4 to spare.
    /// </summary>
    public static Build Item => new("item", "Drag the one thing that cracks each case onto its picture.")
    {
        Screens = ItemScreens,
        Dialogs = ItemDialogs,
        Names = new()
        {
            ["PlayLayer"] = nameof(ItemPlayLayer),
            ["NextLayer"] = nameof(ItemNextLayer),
            [ItemMode.Instance.Top] = nameof(TopLayer),
            [ItemMode.Instance.List] = nameof(StageSelectLayer),
            [ItemMode.Instance.Clear] = nameof(ClearLayer),
            [ItemMode.Instance.Miss] = nameof(MissLayer),
            [LayerManager.StageListName] = nameof(StageSelectLayer),
        },
        Etoki = () => new()
        {
            EnableClassPoint = true,
            initPoint = 4,
            maxPoint = 24,
            ClassNames = ["Rookie", "Constable", "Sergeant", "Inspector"],
            ClassPoints = [5, 10, 15, 20],
        },
        Backdrop = (Color.Hex(0x2f3f5e), Color.Hex(0x171d33)),
    };

    /// <summary>
    /// Flags here depend on neighbours in the list: useCushionLayer on CushionLayer, IsScoreLayer
    /// on ScoreLayer. UseRestartDialog needs the Restart entry in ItemDialogs.
    /// </summary>
    private static IEnumerable<Node> ItemScreens() =>
    [
        new TopLayer().In(MenuLayouts.Top("The right thing in the right place.")),
        new StageSelectLayer { UseRestartDialog = true, StartContinue = true }.In(
            ClassicLayouts.List().Holding(MenuLayouts.Toolbar())),
        new ItemPlayLayer
        {
            _isTitle = true,
            Titles = new() { TitleCard = () => new PlayTitleLayer().In(CardLayouts.Title()) },
        }.In(ItemPlayLayouts.Play()),
        new ClearLayer { useParticle = true, useCushionLayer = true, ExplainsShownAnswer = true }.In(
            ItemPlayLayouts.Clear()),
        new CushionLayer().In(ClassicLayouts.Cushion()),
        new MissLayer().In(VerdictLayouts.Miss()),
        new RetryLayer().In(VerdictLayouts.Retry()),
        new ItemNextLayer { IsScoreLayer = true }.In(VerdictLayouts.Answer()),
        new ScoreLayer { UseParticle = true }.In(VerdictLayouts.Score()),
    ];

    /// <summary>
    /// The texts state three questions and five items as plain words, so they have to change along
    /// with the cases.
    /// </summary>
    private static IEnumerable<Node> ItemDialogs() =>
    [
        GeneralDialogs.Question(),
        GeneralDialogs.Restart(),
        GeneralDialogs.Class(),
        GeneralDialogs.Tutorial(
            "Read the question, then drag the item that answers it onto the picture.",
            "Say yes to keep it there, or no to choose again.",
            "The fewer your misses, the more stars a case earns."),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "Finding your way",
            "Solve a case to open the next one.",
            "Each case holds three questions, with five items each.",
            "Answers in unsolved cases raise your rank. Misses lower it.")),
        new HintDialog().In(HintLayouts.Hint()),
        ReviewDialog.Layout(),
    ];
}
