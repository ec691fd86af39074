/*
 * Describes a dating variant with a top, a partner list, start cards, a chat and its result
 * screens, all from the story mode. It has no Names map; the link between screens set here is the
 * manager's DateStart.
 */
using Riddlebox.Modes.Story;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// DateStart names its screen by type name, so DateOStartLayer must stay in DatingScreens.
    /// </summary>
    public static Build Dating => new("dating", "Chat and date with sixty partners, and win their hearts.")
    {
        Screens = DatingScreens,
        Dialogs = () => [ReviewDialog.Layout(), DatingLayouts.ProfileDialog()],
        Managers = () => [new DateManager { DateStart = nameof(DateOStartLayer) }],
        Settings = new()
        {
            REMOTE_URL = BundledServer.DocumentUrl("dating"),
            SHARE_TEXT = "I'm chatting and dating in Riddlebox. Who will you meet?",
        },
        Backdrop = (Color.Hex(0x5a2a4a), Color.Hex(0x24142b)),
    };

    /// <summary>
    /// Two start layers share the StartCard layout, each with a node of its own. The result screen
    /// carries its own share text, separate from SHARE_TEXT in the settings.
    /// </summary>
    private static IEnumerable<Node> DatingScreens() =>
    [
        new DateTopLayer().In(DatingLayouts.Top()),
        new DateStageSelectLayer().In(DatingLayouts.Select()),
        new DateStartLayer().In(DatingLayouts.StartCard()),
        new DateOStartLayer().In(DatingLayouts.StartCard()),
        new DatePlayLayer().In(DatingLayouts.Play()),
        new DateCushionLayer { useParticle = true }.In(DatingLayouts.Cushion()),
        new DateClearLayer { useParticle = true }.In(DatingLayouts.Clear()),
        new DateResultLayer
        {
            useParticle = true,
            _shareText = "I just finished a part in Riddlebox dating. Can you win a heart?",
        }.In(DatingLayouts.Result()),
    ];
}
