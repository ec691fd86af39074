/*
 * Describes a variant in which the player picks one of two things to answer each question. It runs
 * on the tool mode's screens and replaces the stage list and the play screen with its own. The
 * Names map makes that work, as the tool screens go on asking for the names they know.
 */
using Riddlebox.Modes.ItemTool;
using Riddlebox.Modes.Tools;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Typed out on the top screen before play. It states five cases and two things per question,
    /// so it must change if the cases do.
    /// </summary>
    private const string ItemToolOpening =
        "Dear detective,\n\nFive cases are waiting, and I have packed two things for each of their questions.\n\n"
        + "Only one of the two will help. Look at the scene, then pick it, and say yes to make it count.\n\n"
        + "Inspector Wren";

    private const string ItemToolShareText = "I picked the right clue in \"{0}\", question {1}, in Riddlebox.";

    /// <summary>
    /// WithDetectiveRanks sets up the ranks, and the Class dialog in ItemToolDialogs belongs to
    /// them.
    /// </summary>
    public static Build ItemTool => new("item-tool", "Pick the right one of two things: five cases of four questions.")
    {
        Screens = ItemToolScreens,
        Dialogs = ItemToolDialogs,
        Managers = () => [new ToolManager { useParticle = true }],
        Etoki = () => new EtokiManager().WithDetectiveRanks(),

        // The tool game's screens find this game's own by the names of theirs.
        Names = new()
        {
            ["TopLayer"] = nameof(ToolTopLayer),
            ["ToolStageSelectLayer"] = nameof(ItemToolStageSelectLayer),
            ["ToolPlayLayer"] = nameof(ItemToolPlayLayer),
        },
        Settings = new() { REMOTE_URL = BundledServer.DocumentUrl("item-tool"), SHARE_TEXT = ItemToolShareText },
        Backdrop = (Color.Hex(0x3b3350), Color.Hex(0x1b1726)),
    };

    /// <summary>
    /// IsResultLayer on ToolNextLayer goes with ToolResultLayer at the end. The titles pad the
    /// number to two digits: case 3 shows as "Case 03", then "Case 03 closed".
    /// </summary>
    private static IEnumerable<Node> ItemToolScreens() =>
    [
        new ToolTopLayer
        {
            // The opening is given as a lambda, so its layer is made when called and not along
            // with the top screen.
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () =>
                new OpeningLayer { OpeningText = ItemToolOpening, TextSpeed = 0.04f }.In(MenuLayouts.TypedOpening()),
        }.In(MenuLayouts.Top("One of the two is the clue.")),
        new ItemToolStageSelectLayer { StartContinue = true }.In(ItemToolLayouts.List()),
        new ItemToolPlayLayer { Titles = new() { IsEffect = true } }.In(ItemToolLayouts.Play()),
        new ToolClearLayer().In(VerdictLayouts.Clear()),
        new ToolMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss()),
        new ToolNextLayer { IsResultLayer = true, TitleText = "Case {0:00}" }.In(VerdictLayouts.GaugedAnswer()),
        new ToolResultLayer { TitleText = "Case {0:00} closed" }.In(ToolLayouts.Answer()),
    ];

    /// <summary>
    /// The play screens need these by type, so a dialog taken out here is missing from the whole
    /// build.
    /// </summary>
    private static IEnumerable<Node> ItemToolDialogs() =>
    [
        GeneralDialogs.Question(), GeneralDialogs.Class(), ReviewDialog.Layout(),
        new HintDialog().In(HintLayouts.Hint()),
    ];
}
