using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureStory => new PictureGame
    {
        AddMode = AddMode.TextStory,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("Read between the lines.")),
        Play = () => new EtokiPlayLayer { Titles = new() { IsEffect = true } }.In(EtokiLayouts.Play()),

        // A finished stage leads straight to the next stories: a result screen would give away one's solution.
        Answers = () => [new EtokiNextLayer().In(VerdictLayouts.Answer())],
        MoreScreens = () => [new TextStoryPlayLayer { NumOfTimesState = 2 }.In(TextStoryLayout.Screen())],
    }.Assemble("picture-story", "Two one-minute mysteries to read before each picture case.");
}
