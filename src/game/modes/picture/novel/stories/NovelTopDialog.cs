namespace Riddlebox.Modes.Novel;

/// <summary>The story that opens a stage.</summary>
public sealed class NovelTopDialog : StoryDialogBase
{
    /// <summary>The current page is the first of its stage, and has an opening story.</summary>
    public static bool IsDue => Game.CurrentSection == 0 && !string.IsNullOrEmpty(Game.Section.TopScript);

    public static void ShowTopNovel(Action then) => Show<NovelTopDialog>(() =>
    {
        then();

        // From now on the stage list offers to continue or to start again.
        Game.SetTutorialPlayed();
    });

    public override void Initialize() => Tell(Game.Stage, Game.Section.TopScript);
}
