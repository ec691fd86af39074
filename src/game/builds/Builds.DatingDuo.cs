/*
 * Describes a dating variant with two answers to choose from, built on the DateO layers and
 * DateOriginalManager. The opening is a flip book with one page for each id in DuoOpeningPartners,
 * in the order of that array.
 */
using Riddlebox.Modes.Story;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>The partners on the three pages of the opening.</summary>
    private static readonly int[] DuoOpeningPartners = [1, 31, 5];

    /// <summary>
    /// The profile dialog is given a DateOProfileDialog explicitly, to match the DateO screens. The
    /// manager is made in a lambda, so each call yields a new one.
    /// </summary>
    public static Build DatingDuo => new("dating-duo", "Two answers, one of them right: win the hearts of twenty partners.")
    {
        Screens = DatingDuoScreens,
        Dialogs = () =>
        [
            ReviewDialog.Layout(),
            GeneralDialogs.Start(Icons.Heart, "Here we go!", "Just be yourself."),
            DatingLayouts.ProfileDialog(new DateOProfileDialog()),
        ],
        Managers = () => [new DateOriginalManager { useTitle = true }],
        Settings = new()
        {
            REMOTE_URL = BundledServer.DocumentUrl("dating-duo"),
            SHARE_TEXT = "I'm chatting and dating in Riddlebox. Who will you meet?",
        },
        Backdrop = (Color.Hex(0x6a2c4e), Color.Hex(0x2a1430)),
    };

    /// <summary>
    /// DuoFlipBook is passed as a method and fetches its pictures only when called. The 00 format
    /// pads the ids, so 1, 31 and 5 become base_chara_01, base_chara_31 and base_chara_05.
    /// TitleCover is a lambda too, so a cover is made per call.
    /// </summary>
    private static IEnumerable<Node> DatingDuoScreens() =>
    [
        new DateOTopLayer { IsOpening = IsOpening.Startup, OpeningLayer = DuoFlipBook }.In(DuoLayouts.Top()),
        new DateOStageSelectLayer().In(DuoLayouts.Select()),
        new DateOPlayLayer { ReactionDelay = 0.75f, TitleCover = () => DuoLayouts.TitleCover(withStartNotice: true) }
            .In(DuoLayouts.Play()),
        new DateOCushionLayer { useParticle = true }.In(DuoLayouts.Cushion()),
        new DateOClearLayer { useParticle = true }.In(DuoLayouts.Interlude()),
        new DateOResultLayer { useParticle = true }.In(DuoLayouts.Result()),
    ];

    /// <summary>Three of the partners, one page each.</summary>
    private static Node DuoFlipBook() => new OpeningLayer
    {
        ProrogueList =
        [
            .. DuoOpeningPartners.Select(id => Scene.Current.Resources.Picture($"illust/character/base_chara_{id:00}")),
        ],
        EaseType = Ease.Linear,
    }.In(DuoLayouts.FlipBook());
}
