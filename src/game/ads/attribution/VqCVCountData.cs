namespace Riddlebox.Ads;

/// <summary>How often each <see cref="ConversionType"/> has occurred since the game was installed.</summary>
public readonly record struct VqCVCountData(
    int DispayBanner, int DispayRectangle, int DispayInterstitial, int DispayReward, int Purchase);
