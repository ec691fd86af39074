namespace Riddlebox.Modes.Common;

/// <summary>
/// The screen before a result. It offers the result at once with "btn_result", or, when a video is due, only
/// "btn_movie", which plays a rewarded video first. A video that is not ready never holds the result back.
/// </summary>
public abstract class ResultGateScreenBase(Mode mode) : ModeScreenBase(mode)
{
    /// <summary>The pause between the tap and the video, so that the tap can finish.</summary>
    private const float VideoDelay = 0.5f;

    /// <summary>The screen that shows the result.</summary>
    protected virtual string ResultScreen => Mode.Next;

    /// <summary>Whether the video is due at this showing; asked once per showing.</summary>
    protected abstract bool IsVideoDue();

    /// <summary>
    /// The counted rule: every so many showings ("reward_count" of the document) the video is due, as long as one is
    /// ready; while none is, the count goes on, so the next showing tries again.
    /// </summary>
    protected static bool IsVideoDueByCount()
    {
        var ads = AdvertisingManager.Instance;
        ads.RewardCount++;
        if (ads.RewardCount < Status.RewardCount || !MaxAdManager.Instance.IsRewardedMovieReady())
        {
            return false;
        }

        ads.RewardCount = 0;
        return true;
    }

    public override void Create()
    {
        SetPointerClick("btn_result", OnPointerClickBtnResult);
        SetPointerClick("btn_movie", OnPointerClickBtnMovie);
    }

    public override void Initialize()
    {
        base.Initialize();
        var isVideoDue = IsVideoDue();
        Node["btn_result"].IsActive = !isVideoDue;
        Node["btn_movie"].IsActive = isVideoDue;
    }

    private void OnPointerClickBtnResult() => ClickThrough(ResultScreen);

    private void OnPointerClickBtnMovie()
    {
        Sounds.Click();
        var videos = MaxAdManager.Instance;
        if (!videos.IsRewardedMovieReady())
        {
            Layers.ChangeLayer(ResultScreen);
            return;
        }

        videos.RewardCallback = () =>
        {
            // A reward that comes after the player has moved on changes nothing.
            if (IsCurrent)
            {
                Log.Info("### Shindan Result Completed");
                Layers.ChangeLayer(ResultScreen);
            }
        };

        // A video closed without its reward leaves the button to be tapped again. The pause is the screen's, so
        // leaving the screen calls the video off.
        After(VideoDelay, videos.ShowRewardedAd);
    }
}
