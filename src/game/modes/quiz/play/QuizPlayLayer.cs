namespace Riddlebox.Modes.Quiz;

/// <summary>A question of the current set, typed out under the set's picture.</summary>
public sealed class QuizPlayLayer() : TypedQuizScreenBase(QuizMode.Instance)
{
    /// <summary>The first question of a set waits for the explanation of the game, until that has been read once.</summary>
    public bool useTutorial { get; init; }

    private bool IsTutorialDue => useTutorial && Game.CurrentSection == 0 && !Game.IsTutorialPlayed();

    protected override void Present(PlayEntry entry)
    {
        Log.Info($"StageCount {Game.Stage.Section.Count}");
        Node.Find("summary")?.Picture = Illustrations.Load(Illustrations.StageFolder, Game.Stage.Illust);
        LayQuestion();
        if (IsTutorialDue)
        {
            UI.GetDialog<TutorialDialog>().callback = () =>
            {
                ShowQuestion();
                Game.SetTutorialPlayed();
            };
            UI.ShowDialog(nameof(TutorialDialog), UIManager.UsualSlideTime);
        }
        else
        {
            ShowQuestion();
        }
    }

    /// <summary>The back buttons lead to the list of sets, even in a build whose list buttons lead to the paged list.</summary>
    protected override void OnPointerClickBtnBack()
    {
        Game.isPlaying = false;
        ClickThrough(Mode.List);
    }
}
