/*
 * Describes the picture game with a witness chat, played on ChatPlayLayer, and a stage list in
 * groups.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// GroupNumber must equal the number of GroupList entries, here two. UseResultDialogMode goes
    /// with the Result dialog in MoreDialogs, and with replaces the Etoki factory that Assemble
    /// left.
    /// </summary>
    public static Build PictureChat => new PictureGame
    {
        AddMode = AddMode.Chat,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("Listen first. Then look closely.")),
        List = () => new EtokiStageSelectLayer { GroupNumber = 2 }.In(EtokiLayouts.List(EtokiLayouts.GroupList(
            ("Close to home", "illust/question_image/rainy-alibi"),
            ("Further afield", "illust/question_image/night-train")))),
        Answers = () => [new EtokiNextLayer().In(VerdictLayouts.Answer())],
        MoreScreens = () => [new ChatPlayLayer().In(ChatEpisodeLayout.Screen())],
        MoreDialogs = () => [EtokiLayouts.Result(), EtokiLayouts.GroupStages(), ReviewDialog.Layout()],
    }.Assemble("picture-chat", "The picture riddles, with a witness to hear before every case.") with
    {
        Etoki = () => new EtokiManager { UseResultDialogMode = true }.WithDetectiveRanks(),
    };
}
