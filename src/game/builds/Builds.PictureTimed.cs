/*
 * Defines the picture build that is played against a countdown. PictureGame.Assemble supplies the
 * common screens, dialogs and game manager, while the functions set here replace its top, play and
 * answer screens and add one dialog.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The with expression works on the Build that Assemble returns. The timer has to be set there,
    /// because Assemble fills Etoki with a manager of its own.
    /// </summary>
    public static Build PictureTimed => new PictureGame
    {
        Top = () => new EtokiTopLayer().In(MenuLayouts.Top("Look closely. The clock is ticking.")),
        Play = () => new EtokiPlayLayer
        {
            Options = new() { IsMojiire = true },
            PlayAndReplayCase = EtokiLayouts.CoverCase,
            UseAnswerIllust = true,
        }.In(EtokiLayouts.TimedPlay()),
        Answers = () =>
        [
            new EtokiNextLayer { IsResultLayer = true }.In(EtokiLayouts.WholeSceneAnswer()),

            // The next case is selected by then, so the heading has no number.
            new EtokiResultLayer { TitleText = "Case closed!" }.In(VerdictLayouts.Answer("How it ended", "Continue")),
        ],
        MoreDialogs = () => [new EtokiAndMojiSelectionDialog().In(LetterLayouts.Confirmation())],
    }.Assemble("picture-timed", "Pictures and word puzzles against the clock.") with
    {
        Etoki = () => new EtokiManager { timer = CountdownFormat.Minutes, time = 90, usePlayQuestionView = true }
            .WithDetectiveRanks(),
        Ads = () => new AdSettings { HouseAd = new() },
    };
}
