namespace Riddlebox.Ads;

/// <summary>What the ADG plugin reports about a load.</summary>
public enum AdgMessage
{
    ADGReceiveAd,
    ADGFailedToReceiveAd,
    ADGNeedConnection,
    ADGExceedErrorLimit,
}
