namespace Riddlebox.Modes.Common;

/// <summary>Asks for a review at every so many question starts, until the player has written one.</summary>
public sealed class ReviewPrompt
{
    private int _reviewCount;

    /// <summary>Counts a question start, and tells whether the request has been shown in its place.</summary>
    /// <param name="questionFollows">The request leads to the question dialog, and not straight to play.</param>
    public bool TryShow(bool questionFollows)
    {
        var quietStarts = RemoteDataManager.Instance.GetRemoteData().Status.ReviewCount;
        if (++_reviewCount <= quietStarts || GameManager.Instance.IsReviewDone())
        {
            return false;
        }

        _reviewCount = 0;
        UIManager.Instance.GetDialog<ReviewDialog>()
            .SetDefaultEvent(EditorSettingData.Current.REVIEW_DEFAULT_TEXT, questionFollows);
        UIManager.Instance.ShowDialog(nameof(ReviewDialog), UIManager.UsualSlideTime);
        return true;
    }
}
