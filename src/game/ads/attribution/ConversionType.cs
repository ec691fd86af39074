namespace Riddlebox.Ads;

/// <summary>What counts towards the conversion value. The names, as spelled, are part of stored keys.</summary>
public enum ConversionType
{
    DispayBanner,
    DispayRectangle,
    DispayInterstitial,
    DispayReward,
    Purchase,
}
