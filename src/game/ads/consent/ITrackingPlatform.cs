namespace Riddlebox.Ads;

/// <summary>The operating system's side of tracking consent.</summary>
public interface ITrackingPlatform
{
    /// <summary>Whether the platform has the player asked at all, as iOS does from 14.5 on.</summary>
    bool AsksForConsent { get; }

    TrackingStatus Status { get; }

    /// <summary>Asks the player if that is still open, and reports the status afterwards.</summary>
    void Request(Action<TrackingStatus> onAnswer);
}
