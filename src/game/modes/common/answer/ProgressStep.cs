namespace Riddlebox.Modes.Common;

/// <summary>What solving a section does to the progress.</summary>
public static class ProgressStep
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>The usual step: notes the section, selects the next one, and stores the resume point.</summary>
    /// <returns>Whether that finished the stage.</returns>
    public static bool Record() => Record(out _);

    /// <param name="movedResumePoint">Whether the finish of a stage moved the resume point on to the next.</param>
    /// <returns>Whether that finished the stage.</returns>
    public static bool Record(out bool movedResumePoint)
    {
        var isStageFinished = !NoteSolvedAndAdvance();
        movedResumePoint = false;
        if (isStageFinished)
        {
            Log.Info("=== STAGE CLEAR===");
            Game.CurrentSection = 0;
            movedResumePoint = Game.LevelCompleted(Game.SelectStageNumber);
        }

        Game.SaveResumePoint();
        return isStageFinished;
    }

    /// <summary>Counts the current section as solved and selects the next one of its stage.</summary>
    /// <returns>False if there is none, in which case the selection stays.</returns>
    public static bool NoteSolvedAndAdvance()
    {
        if (Game.LastCompletedStage == Game.SelectStageNumber && Game.LastCompletedSection == Game.CurrentSection)
        {
            Game.LastCompletedSection++;
        }

        Game.AddClearCount(Game.SelectStageNumber, Game.CurrentSection);
        var hasNext = Game.CurrentSection + 1 < Game.Stage.Section.Count;
        if (hasNext)
        {
            Game.CurrentSection++;
        }

        return hasNext;
    }

    /// <summary>After the last stage the game starts over.</summary>
    public static void ReturnToFirstStage()
    {
        (Game.LastCompletedStage, Game.LastCompletedSection) = (0, 0);
        Game.SelectResumePoint();
        Game.SaveResumePoint();
    }
}
