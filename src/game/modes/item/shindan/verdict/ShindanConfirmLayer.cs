namespace Riddlebox.Modes.Shindan;

/// <summary>The gate before the reading: in review a plain button, otherwise a short video first.</summary>
public sealed class ShindanConfirmLayer() : ModeScreenBase(ShindanMode.Instance)
{
    private const float VideoDelay = 0.5f;

    public override void Create()
    {
        SetPointerClick("btn_result", () => ClickThrough(Mode.Result));
        SetPointerClick("btn_movie", OnPointerClickBtnMovie);
    }

    public override void Initialize()
    {
        base.Initialize();
        var isReview = Status.IsReview == 1;
        Node["btn_result"].IsActive = isReview;
        Node["btn_movie"].IsActive = !isReview;
    }

    private void OnPointerClickBtnMovie()
    {
        Sounds.Click();
        MaxAdManager.Instance.RewardCallback = () =>
        {
            Log.Info("### Shindan Result Completed");
            Layers.ChangeLayer(Mode.Result);
        };
        if (MaxAdManager.Instance.IsRewardedMovieReady())
        {
            After(VideoDelay, MaxAdManager.Instance.ShowRewardedAd);
        }
        else
        {
            Layers.ChangeLayer(Mode.Result);
        }
    }
}
