/*
 * Describes the picture game with a group chat mystery added, supplied as one extra screen for the
 * LineChat mode.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureMessenger => new PictureGame
    {
        AddMode = AddMode.LineChat,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("You have a new message.")),
        MoreScreens = () => [new AddModeLineChat().In(MessengerLayout.Screen())],
    }.Assemble("picture-messenger", "The picture riddles, after a warm-up mystery in a group chat.");
}
