namespace Riddlebox.Modes.Novel;

/// <summary>Types out a piece of the story. The page that it belongs to asks the question.</summary>
public abstract class StoryDialogBase : DialogBase
{
    private const float TypingDelay = 0.5f;

    /// <summary>Seconds per typed letter.</summary>
    public float novelSpeed { get; init; }

    /// <summary>The question's picture follows the story.</summary>
    public bool IsQuestionImage { get; init; }

    /// <summary>Leads on when the story is closed.</summary>
    public Action? closeCallback { get; set; }

    public override void Create()
    {
        Node["text"].Add(new TypedText(novelSpeed));
        SetPointerClick("btn_close", OnPointerClickBtnClose);
    }

    protected static void Show<T>(Action then)
        where T : StoryDialogBase
    {
        UI.GetDialog<T>().closeCallback = then;
        UI.ShowDialog(typeof(T).Name, UIManager.UsualSlideTime);
    }

    protected void Tell(StageData stage, string? story)
    {
        Node["title"].Text = stage.StageName;
        StartNovel(story);
        Node["text"].ScrollToTop();
    }

    /// <summary>The typing waits until the dialog has slid in.</summary>
    private void StartNovel(string? story) => Node["text"].Get<TypedText>().Type(story, delay: TypingDelay);

    private void OnPointerClickBtnClose()
    {
        Close();
        if (IsQuestionImage)
        {
            UI.ShowDialog(nameof(QuestionImageDialog));
        }

        closeCallback?.Invoke();
    }
}
