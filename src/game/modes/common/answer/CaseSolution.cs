namespace Riddlebox.Modes.Common;

/// <summary>How the stage that has just been finished was solved: the result of its last section.</summary>
public static class CaseSolution
{
    public static Picture Picture => Illustrations.Load(Illustrations.ResultFolder, LastSection?.ResultImage);

    public static string? Text => LastSection?.ResultText;

    private static GameManager Game => GameManager.Instance;

    private static Section? LastSection =>
        Game.Stages.ElementAtOrDefault(Game.SelectStageNumber - 1)?.Section is [.., var last] ? last : null;
}
