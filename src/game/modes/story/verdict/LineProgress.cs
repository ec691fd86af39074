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
        // The start plays the resume stage from its first row, so the row reached is kept as it is, also when a chat
        // that is played again stops short of where it had come before.
        if (Game.LastCompletedStage == Game.SelectStageNumber)
        {
            Game.LastCompletedSection = Game.CurrentSection;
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
