namespace Riddlebox.Ads;

/// <summary>Asks the player to rate the game in the store, either for nothing or in return for a hint.</summary>
public sealed class ReviewDialog : DialogBase
{
    /// <summary>The dialog whose hint a review unlocks; null in the plain variant.</summary>
    private IReviewHint? _hintDialog;
    private bool _showQuestion;

    public static Node Layout() => new ReviewDialog().In(Dialog(
        Icons.Star,
        height: 680,
        Art("wren", "ui/wren-happy", 260, 260).FromTop(206),
        Group("bg", Words("Text", "", 34, Theme.Text, bold: true).Sized(Theme.DialogContentWidth, 160).FromTop(428)),
        DialogFooter(PrimaryButton("btn_review", "Write a review")),
        CloseButton()));

    public override void Create()
    {
        SetPointerClick("btn_close", OnPointerBtnClose);
        SetPointerClick("btn_review", OnPointerBtnReview);
    }

    /// <param name="showQuestion">Whether the question dialog follows, rather than play itself.</param>
    public void SetDefaultEvent(string reviewText, bool showQuestion)
    {
        SetVariant(reviewText, null);
        _showQuestion = showQuestion;
    }

    public void SetHintEvent(string text, IReviewHint hintDialog) => SetVariant(text, hintDialog);

    private void SetVariant(string text, IReviewHint? hint)
    {
        Node["bg/Text"].Text = LineBreaks.Unescape(text);
        _hintDialog = hint;
    }

    private void OnPointerBtnReview()
    {
        Scene.OpenLink(RemoteDataManager.Instance.GetRemoteData().Status.ShareLink);
        Game.SetReviewDone();
        if (_hintDialog is null)
        {
            OnPointerBtnClose();
        }
        else
        {
            OnPointerBtnReviewHint(_hintDialog);
        }
    }

    private void OnPointerBtnReviewHint(IReviewHint hint)
    {
        Game.UpdateHintCount();
        Hide();
        hint.OpenHint();
        hint.ResetBadgeCount();
    }

    private void OnPointerBtnClose()
    {
        if (_showQuestion)
        {
            UI.ShowDialog(nameof(QuestionDialog));
        }
        else
        {
            Game.isPlaying = true;
            UI.DialogDispTime = UIManager.UsualSlideTime;
        }

        Hide();
    }
}
