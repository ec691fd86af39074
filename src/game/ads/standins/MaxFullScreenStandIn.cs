/*
 * Plays an interstitial or rewarded video, with the drawing function deciding which. Load leads to
 * Loaded or LoadFailed after a moment, and Show to Displayed and then Hidden, or to DisplayFailed
 * alone.
 */
namespace Riddlebox.Ads;

/// <param name="draw">Makes the placeholder, given what to call when it ends: with true for a reward.</param>
internal sealed class MaxFullScreenStandIn(MaxStandIn sdk, Func<Action<bool>, Node> draw) : IMaxFullScreenAd
{
    private Job? _loading;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsReady { get; private set; }

    public void Load(string unitId)
    {
        _loading?.Cancel();
        _loading = sdk.Request(unitId, OnLoaded, error => LoadFailed?.Invoke(error));
    }

    public void Show()
    {
        // Showing uses up the ad even if the display then fails, so IsReady stays false until
        // another load succeeds.
        IsReady = false;
        if (sdk.FailsToDisplay)
        {
            sdk.After(StandIn.Moment, () => DisplayFailed?.Invoke());
            return;
        }

        AdLayers.FullScreen.Add(draw(OnEnded));
        Displayed?.Invoke();
    }

    private void OnLoaded()
    {
        IsReady = true;
        Loaded?.Invoke();
    }

    private void OnEnded(bool isRewarded)
    {
        // The reward is reported before Hidden, so a handler of Hidden can already rely on it.
        if (isRewarded)
        {
            RewardReceived?.Invoke();
        }

        Hidden?.Invoke();
    }
}
