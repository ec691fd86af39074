namespace Riddlebox.Ads;

/// <summary>The MAX mediation SDK. Its events arrive on the main thread.</summary>
public interface IMaxSdk
{
    event Action? Initialized;

    bool IsTablet { get; }

    IMaxView Banner { get; }

    IMaxView Rectangle { get; }

    IMaxFullScreenAd Interstitial { get; }

    IMaxFullScreenAd Rewarded { get; }

    void Initialize(string sdkKey);

    void ShowMediationDebugger();
}
