namespace Riddlebox.Modes.Common;

/// <summary>How the stage that has just been finished was solved: the result of its last section.</summary>
public static class CaseSolution
{
    public static Picture Picture => Illustrations.Load(Illustrations.ResultFolder, LastSection?.ResultImage);

    public static string? Text => LastSection?.ResultText;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The stage just finished: play has already selected the one after it.</summary>
    public static StageData? Stage => Game.Stages.ElementAtOrDefault(Game.SelectStageNumber - 1);

    private static Section? LastSection => Stage?.Section is [.., var last] ? last : null;
}
