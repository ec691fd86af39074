namespace Riddlebox.Modes.Novel;

/// <summary>The story that follows a solved page. By then the next page has been selected.</summary>
public sealed class NovelEndDialog : StoryDialogBase
{
    public static void ShowEndNovel(Action then) => Show<NovelEndDialog>(then);

    public override void Initialize()
    {
        var isNewStage = Game.CurrentSection == 0;
        var stage = isNewStage ? Game.Stages[Game.SelectStageNumber - 1] : Game.Stage;
        var solved = (isNewStage ? stage.Section.Count : Game.CurrentSection) - 1;
        var beforSectionData = stage.Section.ElementAtOrDefault(solved) ?? Section.Blank;
        Tell(stage, beforSectionData.EndScript);
    }
}
