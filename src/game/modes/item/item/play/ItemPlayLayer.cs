namespace Riddlebox.Modes.Item;

/// <summary>
/// A question over a picture, answered by dragging the right one of the section's items onto it. A stage entered
/// from the list or the title screen begins with its title, and each question start may ask for a review. The advice
/// for a newcomer follows the first question.
/// </summary>
public sealed class ItemPlayLayer() : DropPlayScreenBase(ItemMode.Instance)
{
    private readonly ReviewPrompt _reviewPrompt = new();

    /// <summary>The picture starts enlarged, and no title is shown over it.</summary>
    public bool _isEffect { get; init; }

    /// <summary>A stage begins with its title card.</summary>
    public bool _isTitle { get; init; }

    /// <summary>Each question starts with the question dialog; otherwise the question stands on the screen.</summary>
    public bool _isQuestion { get; init; } = true;

    /// <summary>The right item must also land inside the section's answer box.</summary>
    public bool _useAnswerLocation { get; init; }

    public override TitleOptions Titles
    {
        get => base.Titles with { IsTitle = _isTitle };
        init => base.Titles = value;
    }

    /// <summary>Every slot shows, as the content fills them all.</summary>
    protected override EmptySlots EmptySlots => EmptySlots.Shown;

    protected override bool IsEffect => _isEffect;

    protected override bool AsksQuestion => _isQuestion;

    protected override bool UseAnswerLocation => _useAnswerLocation;

    public override void Initialize()
    {
        Game.UpdateReviewCount();
        base.Initialize();
    }

    /// <summary>The advice comes once the question has been read, and not beneath its dialog.</summary>
    public override void OnDialogsClosed()
    {
        base.OnDialogsClosed();
        ShowAdviceOnceAsked();
    }

    protected override bool HasTitle(PlayEntry entry) => Layers.CameFrom(Mode.List, Mode.Top);

    /// <summary>Every question start counts towards the review request, whether or not its dialog opens.</summary>
    protected override void OnQuestionStarted() => _reviewPrompt.TryShow(questionFollows: false);
}
