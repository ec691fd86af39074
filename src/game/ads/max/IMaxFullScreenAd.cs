namespace Riddlebox.Ads;

/// <summary>A MAX interstitial or rewarded video. Each load is good for one showing.</summary>
public interface IMaxFullScreenAd
{
    event Action? Loaded;

    /// <summary>Gives the error code.</summary>
    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action? DisplayFailed;

    /// <summary>A rewarded video was watched to its end. <see cref="Hidden"/> follows.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady { get; }

    void Load(string unitId);

    void Show();
}
