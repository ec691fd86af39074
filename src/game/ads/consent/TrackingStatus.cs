namespace Riddlebox.Ads;

/// <summary>Whether the platform lets the game track the player.</summary>
public enum TrackingStatus
{
    Unsupported = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
