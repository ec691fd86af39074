namespace Riddlebox.Ads;

/// <summary>A platform on which tracking needs no consent, unless it is told what its player will answer.</summary>
public sealed class TrackingStandIn(TrackingStatus? answer = null) : ITrackingPlatform
{
    public bool AsksForConsent => answer is not null;

    public TrackingStatus Status { get; private set; } =
        answer is null ? TrackingStatus.Authorized : TrackingStatus.NotDetermined;

    public void Request(Action<TrackingStatus> onAnswer)
    {
        Status = answer ?? Status;
        onAnswer(Status);
    }
}
