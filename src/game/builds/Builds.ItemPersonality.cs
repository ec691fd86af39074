/*
 * Describes a variant in which the player puts an item in a scene and gets a reading for it. All
 * its screens are ItemShinri layers, and ItemShinriManager carries the switches for titles,
 * continuing and restarting. It sets no Etoki, and accordingly has no rank dialog.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Item;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Names leads ItemShinriMode.ShinriList to this build's own list. In SHARE_TEXT, {0} is the
    /// slot for the scene's title; keep it when rewording.
    /// </summary>
    public static Build ItemPersonality => new("item-personality", "Put one thing in each scene, and read what it says about you.")
    {
        Screens = ItemPersonalityScreens,
        Dialogs = ItemPersonalityDialogs,
        Managers = () => [new ItemShinriManager
        {
            // These switches rely on parts set up below: useTitle on the play layer's TitleCard,
            // useRestartDialog on the Restart dialog.
            useTitle = true, useStartContinue = true, useRestartDialog = true, useDoubleObjectClearText = true,
        }],
        Names = new() { [ItemShinriMode.ShinriList] = nameof(ItemShinriStageSelectLayer) },
        Settings = new()
        {
            REMOTE_URL = BundledServer.DocumentUrl("item-personality"),
            SHARE_TEXT = "I chose what goes in \"{0}\" in Riddlebox, and it read me well. What would you choose?",
        },
        Backdrop = (Color.Hex(0x3a2f5c), Color.Hex(0x1d1a38)),
    };

    /// <summary>
    /// ShownLook fetches its picture while this list is being built, so a current scene must exist
    /// when the method is called; the title card waits in a lambda instead. The word SCENE is held
    /// twice, in StageNoun and stageText, so a new noun has to go into both. As a format, "Scene
    /// {0:00}" turns 3 into "Scene 03".
    /// </summary>
    private static IEnumerable<Node> ItemPersonalityScreens() =>
    [
        new ItemShinriTopLayer().In(MenuLayouts.Top("Every choice tells a little story.")),
        new ItemShinriStageSelectLayer().In(ItemShinriLayouts.List()),
        new ItemShinriPlayLayer
        {
            StageNoun = "SCENE",
            Titles = new() { TitleCard = () => new PlayTitleLayer { stageText = "SCENE " }.In(CardLayouts.Title()) },
        }.In(ItemShinriLayouts.Play()),
        new ItemShinriConfirmLayer().In(ItemShinriLayouts.Confirm()),
        new ItemShinriNextLayer { TitleText = "Scene {0:00}" }.In(ItemShinriLayouts.Reading()),
        new ItemShinriMissLayer().In(ItemShinriLayouts.ChooseAgain()),
        new ItemShinriRetryLayer().In(ItemShinriLayouts.Retry()),
        new ItemShinriClearLayer
        {
            ShownLook = new(
                "Your reading", Theme.Teal, Scene.Current.Resources.Picture("ui/wren-happy"),
                "Here is what your first choice says."),
        }.In(ItemShinriLayouts.Given()),
    ];

    /// <summary>
    /// The texts say that no answer is wrong, which is why there is no hint dialog and the miss
    /// screen uses the ChooseAgain layout.
    /// </summary>
    private static IEnumerable<Node> ItemPersonalityDialogs() =>
    [
        GeneralDialogs.Question(),
        GeneralDialogs.Restart("Scene in progress"),
        GeneralDialogs.Tutorial(
            "Each scene asks you a small question.",
            "Drag an item onto the picture, then say yes to keep it.",
            "There are no wrong answers: read what your choice says about you."),
        new HelpDialog().In(GeneralDialogs.HowTo(
            "How the scenes work",
            "Each scene holds three questions. Finish one to open the next.",
            "Your first choice is captured with the scene, and shown with its reading.",
            "Now and then a reading comes after a short video.")),
    ];
}
