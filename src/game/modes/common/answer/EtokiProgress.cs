namespace Riddlebox.Modes.Common;

/// <summary>
/// The progress step of the modes that keep it in flags per section: the picture riddles' answer screen and result
/// dialog, and the tool answer screen. A finished stage opens the next one's first section and moves the resume point
/// there.
/// </summary>
public static class EtokiProgress
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Records the current section, selects the next one, and returns whether that finished the stage.
    /// </summary>
    public static bool Record()
    {
        Game.SetClearedStage(Game.SelectStageNumber, Game.CurrentSection);
        var isStageFinished = !ProgressStep.NoteSolvedAndAdvance();
        if (isStageFinished)
        {
            BeginNextStage();
        }

        Game.SaveResumePoint();
        return isStageFinished;
    }

    /// <summary>The resume point follows, even when it was further on and an earlier stage has been replayed.</summary>
    private static void BeginNextStage()
    {
        Game.MarkStageCleared(Game.SelectStageNumber);
        Game.Select(Game.SelectStageNumber + 1, EpisodeMode.OpensStagesWithEpisode ? GameManager.EpisodeSection : 0);
        Game.SetOpenedStage(Game.SelectStageNumber, Game.CurrentSection);
        Game.SetOpenedStage(Game.SelectStageNumber, 0);
        (Game.LastCompletedStage, Game.LastCompletedSection) = (Game.SelectStageNumber, Game.CurrentSection);
    }
}
