namespace Riddlebox.Modes.Common;

/// <summary>
/// Keeps, for each section, whether it was ever answered wrongly, and marks a stage whose every section was. The flags
/// are kept by the stage's and the section's ids, so stages or sections that share an id share their flags.
/// </summary>
public static class WrongAnswers
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>Notes a wrong answer to the section, and marks the stage if that was the last one to get one.</summary>
    public static void Record(StageData stage, Section section)
    {
        Game.SetItemToolBadClearData(stage.StageId, section.SectionID);
        CheckStageComplete(stage);
    }

    /// <summary>Every section of the stage has been answered wrongly at some time.</summary>
    public static bool IsComplete(StageData stage) => Game.GetItemToolCompleteData(stage.StageId);

    private static void CheckStageComplete(StageData stage)
    {
        if (stage.Section.All(each => Game.GetItemToolBadClearData(stage.StageId, each.SectionID)))
        {
            Game.SetItemToolCompleteData(stage.StageId);
        }
    }
}
