namespace Riddlebox.Ads;

/// <summary>
/// What a build fixes about its advertising. As it stands it gives the banner and the rewarded video; rectangles
/// and interstitials need <see cref="AdvertisementData.Full"/>, and their turn in the remote document.
/// </summary>
public sealed record AdSettings
{
    public AdvertisementData Units { get; init; } = AdvertisementData.Light;

    /// <summary>Null for a build without a house ad.</summary>
    public HouseAdSettings? HouseAd { get; init; }

    public ConsentSettings Consent { get; init; } = new();

    /// <summary>Makes the SDKs for one run of the game.</summary>
    public Func<AdSdks> Sdks { get; init; } = () => new AdSdks();

    public string MaxSdkKey { get; init; } = "";

    public string TenjinApiKey { get; init; } = "";

    /// <summary>Shows the MAX mediation debugger. The remote document can switch it on too.</summary>
    public bool IsMaxDebugMode { get; init; }

    /// <summary>Asks AdMob for test ads. The remote document can switch it on too.</summary>
    public bool IsAdmobDebugMode { get; init; }

    public bool IsAdgTestMode { get; init; }

    public bool UsePangleMode { get; init; }

    public PanglePlacements PanglePlacements { get; init; } = new();

    /// <summary>Closing the trap overlay brings a normal rectangle back.</summary>
    public bool TrapHideOnRectangle { get; init; }
}
