namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The verdict as a dialog, in place of the clear, miss and answer screens.</summary>
public sealed class ResultDialog : DialogBase
{
    private bool _isCleared;

    public override void Create()
    {
        // The screen beneath has had its verdict, so closing the dialog has to lead on as well.
        SetPointerClick("btn_close", OnPointerBtnNext);
        SetPointerClick("btn_next", OnPointerBtnNext);
        SetPointerClick("btn_review_hint", OnPointerBtnReviewHint);
    }

    /// <summary>Takes the verdict before the dialog is shown, and records a right answer at once.</summary>
    public void SetResultEvent(bool clear)
    {
        _isCleared = clear;
        Node["bg/Text"].Text = clear ? "正解" : "不正解";
        Node["right"].IsActive = clear;
        Node["wrong"].IsActive = !clear;
        Node["btn_next"].Text = clear ? "Next" : "Try again";
        if (clear)
        {
            EtokiProgress.Record();
        }
    }

    public override void Initialize() => Sounds.Play(_isCleared ? Sounds.StageClear : Sounds.StageFailure);

    private void OnPointerBtnNext()
    {
        Hide();
        if (_isCleared)
        {
            // Like a retry, this way on leads into a stage's opening episode but into none of the others.
            EtokiMode.Instance.PlayOn(PlayEntry.Retry);
        }
        else
        {
            EtokiMode.Instance.PlayAgain();
        }
    }

    private void OnPointerBtnReviewHint()
    {
        Scene.OpenLink(RemoteDataManager.Instance.GetRemoteData().Status.ShareLink);
        Game.UpdateHintCount();
        Game.SetReviewDone();
        UI.GetDialog<HintDialog>().OpenHint();
        OnPointerBtnNext();
    }
}
