namespace Riddlebox.Modes.ItemTool;

/// <summary>
/// A question over the stage's picture, answered by one of two items, A or B. The pick is shown once more, to be
/// taken with yes or put back with no.
/// </summary>
public sealed class ItemToolPlayLayer : RiddleScreenBase
{
    /// <summary>From the end of yes's pulse to the verdict screen.</summary>
    private const float VerdictPause = 0.26f;

    private readonly ReviewPrompt _reviewPrompt = new();

    public ItemToolPlayLayer()
        : base(ItemToolMode.Instance)
    {
    }

    /// <summary>The picture is only looked at, unless a build lets a tap on it answer.</summary>
    public override RiddleOptions Options { get; init; } = new() { AnswersOnPicture = false };

    /// <summary>The badge reads as the toolbar under it, the list and the answer screens do: "CASE 01".</summary>
    public override string TitleBadge => StageLabel;

    private TwoAnswerPick Pick => Node["Pick"].Get<TwoAnswerPick>();

    public override void Create()
    {
        base.Create();
        Pick.Taken += CheckItem;
    }

    protected override void EnterSection() => Game.UpdateReviewCount();

    protected override void Present(PlayEntry entry)
    {
        Pick.Reset();
        Node["stage_clear/clear_text"].Text = $"{Game.CurrentSection}/{Game.Stage.Section.Count}";
        base.Present(entry);
        Sounds.Play(Sounds.SceneSwitch);
    }

    protected override void SetStageImage()
    {
        base.SetStageImage();

        // A missing item leaves its button without a picture; it can still be picked.
        var items = Node["Pick/ItemSelect"];
        items["btn_A"].Picture = Illustrations.Load(Illustrations.ResultFolder, Game.Section.ItemImage1st);
        items["btn_B"].Picture = Illustrations.Load(Illustrations.ResultFolder, Game.Section.ItemImage2nd);
    }

    /// <summary>A review request may come first; its close leads to the question.</summary>
    protected override void DoShowQuestion()
    {
        if (!_reviewPrompt.TryShow(questionFollows: true))
        {
            base.DoShowQuestion();
        }
    }

    private void CheckItem(int item) => Judge(item == Game.Section.CorrectNumber, VerdictPause);
}
