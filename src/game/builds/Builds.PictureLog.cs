using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    public static Build PictureLog => new PictureGame
    {
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("Read the log. Find the last clue.")),
        List = () => new EtokiStageSelectLayer().In(
            MenuLayouts.List(counter: MenuLayouts.StageCounter("solved")).Holding(MenuLayouts.Toolbar(Icons.Star))),
        Play = () => new EtokiPlayLayer { Options = PictureGame.Titled }.In(ChatLogLayout.Play()),
        Answers = () =>
        [
            new EtokiNextLayer { IsResultLayer = true }.In(VerdictLayouts.Answer()),
            new EtokiResultLayer { TitleText = "Case closed!" }.In(VerdictLayouts.Answer("The solution")),
        ],
        MoreDialogs = () => [new EtokiLogDialog().In(ChatLogLayout.Sheet())],
    }.Assemble("picture-log", "Catch up on each case in the detectives' chat log, then find its last clue.") with
    {
        Game = () => new GameManager { addMode = AddMode.LINE },
        Etoki = () => new EtokiManager { spriteResourceType = SpriteResourceType.DOWNLOAD }.WithDetectiveRanks(),
    };
}
