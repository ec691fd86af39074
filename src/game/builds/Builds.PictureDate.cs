using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureDate => new PictureGame
    {
        Answers = PictureGame.AnswersWithSolution,
        MoreScreens = () => [new DateDummyPlayLayer().In(DatePreviewLayout.Screen())],
    }.Assemble("picture-date", "A question from your date before each picture riddle.") with
    {
        Game = () => new GameManager { addMode = AddMode.Date },
    };
}
