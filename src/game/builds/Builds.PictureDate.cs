using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureDate => new PictureGame
    {
        AddMode = AddMode.Date,
        Answers = PictureGame.AnswersWithSolution,
        MoreScreens = () => [new DateDummyPlayLayer().In(DatePreviewLayout.Screen())],
    }.Assemble("picture-date", "A question from your date before each picture riddle.");
}
