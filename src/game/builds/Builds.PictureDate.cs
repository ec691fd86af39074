/*
 * Describes the picture game with a date's question added, played on the one extra screen that
 * MoreScreens supplies.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureDate => new PictureGame
    {
        AddMode = AddMode.Date,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("First a date, then a mystery.")),
        Answers = PictureGame.AnswersWithSolution,
        MoreScreens = () => [new DateDummyPlayLayer().In(DatePreviewLayout.Screen())],
    }.Assemble("picture-date", "A question from your date before each picture riddle.");
}
