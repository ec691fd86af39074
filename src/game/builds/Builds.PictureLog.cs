/*
 * Describes the picture game with a chat log to read, shown by the play layout and again in a
 * dialog.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The log needs no extra screen: ChatLogLayout lays out the usual EtokiPlayLayer. The with
    /// part replaces only the Etoki factory.
    /// </summary>
    public static Build PictureLog => new PictureGame
    {
        AddMode = AddMode.LINE,
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("Read the log. Find the last clue.")),
        List = () => new EtokiStageSelectLayer().In(EtokiLayouts.List(counter: MenuLayouts.StageCounter("solved"))),
        Play = () => new EtokiPlayLayer { Titles = PictureGame.Titled }.In(ChatLogLayout.Play()),
        Answers = PictureGame.AnswersWithSolution,
        MoreDialogs = () => [new EtokiLogDialog().In(ChatLogLayout.Sheet())],
    }.Assemble("picture-log", "Catch up on each case in the detectives' chat log, then find its last clue.") with
    {
        Etoki = () => new EtokiManager { spriteResourceType = SpriteResourceType.DOWNLOAD }.WithDetectiveRanks(),
    };
}
