namespace Riddlebox.Modes.Common;

/// <summary>
/// A hint dialog in which the first hint that no badge pays for is earned by a store review. Its hints are not
/// reported to analytics.
/// </summary>
public abstract class ReviewHintDialog : HintDialog
{
    private const string ReviewTitle = "レビューをして\nヒントを見ますか?";

    public HintPattern HintPattern { get; init; }

    /// <summary>The review is asked for by the review dialog. Otherwise the store page opens at once.</summary>
    public bool IsReviewDialog { get; init; }

    protected override bool IsPictureHint => HintPattern == HintPattern.PartiallyHidden && base.IsPictureHint;

    protected override string CoverTitle => Game.GetBadgeCount() switch
    {
        _ when Status.IsReview == 1 => FreeTitle,
        > 0 => FreeTitle,
        < 0 => Status.QuestionNum > 0 ? QuestionnaireTitle : VideoTitle,
        _ when !Game.IsReviewDone() => ReviewTitle,
        _ => OffersVideo ? VideoTitle : QuestionnaireTitle,
    };

    /// <summary>The store link comes from this record, not from the platform's own.</summary>
    protected static Status CommonStatus => RemoteDataManager.Instance.GetRemoteData().Status;

    /// <summary>Once the review is done, a hint without a badge is paid for by a video, or else a questionnaire.</summary>
    protected abstract bool OffersVideo { get; }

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
