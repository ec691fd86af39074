/*
 * Defines the build in which things are dragged to the right spot. ToolScreens runs from splash
 * and prologue to the answer screen, and Game.Start adds each screen hidden under the
 * LayerManager. ToolManager holds the switches for optional steps and is added after the Etoki
 * manager but before the game manager.
 */
using Riddlebox.Modes.Tools;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// EditorSettingData.ShareText puts the stage name in place of {0} in the share text.
    /// </summary>
    public static Build Tool => new("tool", "Drag the right thing to the right spot: six cases.")
    {
        Screens = ToolScreens,
        Dialogs = ToolDialogs,
        Managers = () =>
        [
            new ToolManager
            {
                // The switches have counterparts in ToolScreens: useTitle goes with the play
                // layer's TitleCard, and useCushionLayer with ToolCushionLayer. Change them in
                // pairs.
                useTitle = true, useAnswerLocation = true, useCushionLayer = true, useParticle = true,
            },
        ],
        Etoki = () => new EtokiManager().WithDetectiveRanks(),
        Settings = new() { REMOTE_URL = BundledServer.DocumentUrl("tool"), SHARE_TEXT = ToolShareText },
        Backdrop = (Color.Hex(0x3a2f5a), Color.Hex(0x1c1730)),
    };

    /// <summary>
    /// Shared from the answer screen, from the retry screen after a miss and from the settings during play, so it tells
    /// of a case under way and not of one solved.
    /// </summary>
    private const string ToolShareText =
        "I'm on the case of \"{0}\" in Riddlebox: the right thing for the right spot. Can you find it?";

    /// <summary>
    /// This is plain data and holds no nodes, so one list can serve every scene that is started.
    /// </summary>
    private static readonly IReadOnlyList<(string Picture, string Text)> ToolPrologue =
    [
        ("illust/stage/rainy-alibi",
            "Inspector Wren never leaves home without her bag. A magnifier, a key, a sock: you never know."),
        ("illust/stage/lighthouse", "Six cases wait for her, from a dark lighthouse to a night train."),
        ("illust/stage/cats-witness",
            "Look at each scene, pick the thing that helps, and drag it to the spot where it belongs."),
    ];

    /// <summary>
    /// Titles sets only the card and not IsTitle, which the scrolling quiz does set.
    /// </summary>
    private static IEnumerable<Node> ToolScreens() =>
    [
        new ToolSplashLayer().In(GeneralLayouts.Splash()),
        new ToolPrologueLayer { PrologueImages = ToolPrologue }.In(ToolLayouts.Prologue()),
        new ToolTopLayer().In(MenuLayouts.Top("The right thing in the right spot.")),
        new ToolStageSelectLayer { StartContinue = true, UseRestartDialog = true }.In(ToolLayouts.List()),
        new ToolPlayLayer { Titles = new() { TitleCard = ToolLayouts.TitleCard } }.In(ToolLayouts.Play()),
        new ToolClearLayer().In(VerdictLayouts.Clear()),
        new ToolMissLayer().In(VerdictLayouts.Miss()),
        new ToolRetryLayer { UseAnswerData = true, ImagePath = Illustrations.StageFolder }.In(VerdictLayouts.RetryWithNote()),
        new ToolCushionLayer().In(ToolLayouts.Cushion()),
        new ToolNextLayer { useResultImage = true, TitleText = "Case {0:00} closed" }.In(ToolLayouts.Answer()),
    ];

    /// <summary>
    /// UseRestartDialog on the stage list calls for the restart dialog, and the detective ranks for
    /// the class dialog.
    /// </summary>
    private static IEnumerable<Node> ToolDialogs() =>
    [
        GeneralDialogs.Question(), GeneralDialogs.Class(), GeneralDialogs.Restart(),
        new HintDialog().In(HintLayouts.Hint()),
    ];
}
