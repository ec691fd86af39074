namespace Riddlebox.Modes.Common;

/// <summary>The screen after a miss: try again, or see the answer for a rewarded video.</summary>
public abstract class RetryScreenBase(Mode mode) : ModeScreenBase(mode)
{
    public override void Create()
    {
        SetPointerClick("btn_retry", OnPointerClickBtnRetry);
        SetPointerClick("btn_answer", OnPointerClickBtnAnswer);
        SetPointerClick("btn_list", OnPointerClickBtnList);
        SetOptionalClick("btn_share", OnPointerClickBtnShare);
    }

    private void OnPointerClickBtnRetry()
    {
        Sounds.Click();
        Mode.PlayAgain();
    }

    private void OnPointerClickBtnAnswer()
    {
        Sounds.Click();
        AdvertisingManager.Instance.ShowReward(() =>
        {
            // The video starts after a pause, in which the player may have moved on.
            if (IsCurrent)
            {
                OnRewarded();
            }
        });
    }

    /// <summary>The video has been watched: the answer counts as found.</summary>
    protected virtual void OnRewarded() => Layers.ChangeLayer(Mode.Clear);

    private void OnPointerClickBtnShare() => ClickAndShare(Game.ShareText);
}
