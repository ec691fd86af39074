namespace Riddlebox.Modes.Story;

/// <summary>
/// What reaching a row that leads to the answer screen does to the progress. The resume point rests on the row
/// itself, and a stage counts as cleared only once its last row has been reached.
/// </summary>
public static class LineProgress
{
    private static GameManager Game => GameManager.Instance;

    /// <returns>Whether that finished the stage.</returns>
    public static bool Record()
    {
        // The resume point is the only record of the rows solved, so a chat that is played again from its start does
        // not take back how far the player had come.
        if (Game.LastCompletedStage == Game.SelectStageNumber)
        {
            Game.LastCompletedSection = Math.Max(Game.LastCompletedSection, Game.CurrentSection);
        }

        var isStageFinished = Game.CurrentSection + 1 >= Game.Stage.Section.Count;
        if (isStageFinished)
        {
            Game.LevelCompleted(Game.SelectStageNumber);
            Game.CurrentSection = 0;
        }

        Game.SaveLastStage();
        Game.SaveLastSection();
        SaveManager.Instance.Save();
        return isStageFinished;
    }
}
