namespace Riddlebox.Ads;

/// <summary>The scene's access to the platform's tracking status.</summary>
public sealed class VqAtt(ITrackingPlatform platform) : SceneSingleton<VqAtt>
{
    public TrackingStatus GetStatus() => platform.Status;

    public void Request(Action<TrackingStatus> callback) => platform.Request(callback);

    public bool IsIOSVersionMoreThan_14_5() => platform.AsksForConsent;
}
