/*
 * Plays the MAX SDK by handing out two views and two full-screen ads. All four send their loads
 * through this component, so they share its LoadError and its list of requests, and one error text
 * fails every format.
 */
namespace Riddlebox.Ads;

public sealed class MaxStandIn : StandIn, IMaxSdk
{
    public MaxStandIn()
    {
        // The position is dropped because the banner placeholder is pinned to the bottom whatever
        // is asked.
        Banner = new MaxViewStandIn(this, _ => Placeholders.Banner());
        Rectangle = new MaxViewStandIn(this, position => Placeholders.Rectangle(AdSizes.Rectangle, position));
        Interstitial = new MaxFullScreenStandIn(this, FullScreenPlaceholder.Interstitial);
        Rewarded = new MaxFullScreenStandIn(this, FullScreenPlaceholder.RewardedVideo);
    }

    public event Action? Initialized;

    public bool IsTablet { get; set; }

    /// <summary>While set, a full-screen ad that has loaded fails when it is to be shown.</summary>
    public bool FailsToDisplay { get; set; }

    public IMaxView Banner { get; }

    public IMaxView Rectangle { get; }

    public IMaxFullScreenAd Interstitial { get; }

    public IMaxFullScreenAd Rewarded { get; }

    /// <summary>
    /// The event is read only when the moment has passed, so a handler added just after this call
    /// is still told.
    /// </summary>
    public void Initialize(string sdkKey) => After(Moment, () => Initialized?.Invoke());

    public void ShowMediationDebugger() => Log.Info("[MAX stand-in] mediation debugger");
}
