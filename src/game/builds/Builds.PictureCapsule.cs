/*
 * Describes the picture game with a capsule machine added, whose screens come in through
 * MoreScreens. The Names map leads the machine's requests for a top or play screen to the Etoki
 * layers.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Assemble runs first, then with makes a copy whose Names is wholly replaced, so entries from
    /// Assemble would have to be repeated here.
    /// </summary>
    public static Build PictureCapsule => new PictureGame
    {
        AddMode = AddMode.Gacha,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top(
            "Find a clue, win a capsule.",
            moreButtons: IconButton("btn_collection", Icons.Gift).OnClick(GachaCollectionLayer.Open))),
        Answers = PictureGame.AnswersWithSolution,
        MoreScreens = () =>
        [
            new GachaPlayLayer
            {
                // IsRarity is set on GachaNextLayer too; keep the two alike. The Parcent entries
                // stand in rising order.
                IsRarity = true,
                Parcent = [3, 13, 33, 63, 99],
                CapsuelImages = CapsuleLayouts.Capsules,
            }.In(CapsuleLayouts.Machine()),
            new GachaNextLayer(CapsuleLayouts.OnStar, CapsuleLayouts.OffStar) { IsRarity = true }
                .In(CapsuleLayouts.Item()),
            new GachaResultLayer { numberOfSpins = 1 }.In(CapsuleLayouts.Result()),
            new GachaStageSelectLayer(CapsuleLayouts.Entry).In(CapsuleLayouts.Collection()),
            new GachaCollectionLayer(CapsuleLayouts.Entry).In(CapsuleLayouts.Collection()),
        ],
    }.Assemble("picture-capsule", "Picture riddles with a capsule machine and fifteen prizes to collect.") with
    {
        Names = new NameMap
        {
            [GachaLayerBase.TopName] = nameof(EtokiTopLayer),
            [GachaLayerBase.PlayName] = nameof(EtokiPlayLayer),
        },
    };
}
