namespace Riddlebox.Modes.Letters;

/// <summary>
/// The hint dialog of the word riddles. One unlock gives two hints, the second at the next look, and the first hint
/// that no badge pays for is earned by a review.
/// </summary>
public sealed class MojiHintDialog : HintDialog
{
    private const string ReviewTitle = "レビューをして\nヒントを見ますか?";

    /// <summary>The sections whose first hint has been uncovered in this run.</summary>
    private readonly HashSet<(int Stage, int Section)> _firstCheck = [];

    public HintPattern HintPattern { get; init; }

    /// <summary>The review is asked for by the review dialog. Otherwise the store page opens at once.</summary>
    public bool IsReviewDialog { get; init; }

    protected override bool IsPictureHint => HintPattern == HintPattern.PartiallyHidden && base.IsPictureHint;

    protected override string? Hint => HintPattern == HintPattern.PartiallyHidden ? base.Hint
        : _firstCheck.Contains(CurrentKey) ? HintTexts.LastOrDefault()
        : HintTexts.FirstOrDefault();

    protected override string CoverTitle => Game.GetBadgeCount() switch
    {
        _ when Status.IsReview == 1 => FreeTitle,
        > 0 => FreeTitle,
        < 0 => Status.QuestionNum > 0 ? QuestionnaireTitle : VideoTitle,
        _ when !Game.IsReviewDone() => ReviewTitle,
        _ => OffersVideo ? VideoTitle : QuestionnaireTitle,
    };

    private static (int Stage, int Section) CurrentKey => (Game.SelectStageNumber, Game.CurrentSection);

    /// <summary>The store link and the video switch come from this record, not from the platform's own.</summary>
    private static Status CommonStatus => RemoteDataManager.Instance.GetRemoteData().Status;

    private static bool OffersVideo => CommonStatus.HintReview == 1;

    /// <summary>The section's two hints. Its plain hint stands in for a missing first one.</summary>
    private static IEnumerable<string?> HintTexts =>
        new[] { Game.Section.HintText1 is { Length: > 0 } first ? first : Game.Section.Hint, Game.Section.HintText2 }
            .Where(text => !string.IsNullOrEmpty(text));

    public override void Initialize()
    {
        Node["more"].IsActive = false;
        base.Initialize();
    }

    protected override void Reveal()
    {
        var shown = Hint;
        base.Reveal();
        _firstCheck.Add(CurrentKey);
        Node["more"].IsActive = Hint != shown;
    }

    /// <summary>This mode's hints are not reported to analytics.</summary>
    protected override void ReportHint()
    {
    }

    protected override void DoOtherHintProcess()
    {
        if (!Game.IsReviewDone())
        {
            UnlockByReview();
        }
        else if (OffersVideo)
        {
            UnlockByVideo();
        }
        else
        {
            UnlockByQuestionnaire();
        }
    }

    private void UnlockByReview()
    {
        if (IsReviewDialog)
        {
            UI.GetDialog<ReviewDialog>().SetHintEvent(EditorSettingData.Current.REVIEW_HINT_TEXT, this);
            UI.ShowDialog(nameof(ReviewDialog), UIManager.UsualSlideTime);
        }
        else
        {
            Scene.OpenLink(CommonStatus.ShareLink);
            Game.SetReviewDone();
            OpenEarnedHint();
        }
    }
}
