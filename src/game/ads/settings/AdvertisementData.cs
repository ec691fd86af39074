namespace Riddlebox.Ads;

/// <summary>The ad unit ids of a build. It is the Android ones that reach the networks.</summary>
public sealed record AdvertisementData(Advertisement IOS, Advertisement ANDROID)
{
    /// <inheritdoc cref="Advertisement.Light"/>
    public static AdvertisementData Light { get; } = new(Advertisement.Light, Advertisement.Light);

    /// <inheritdoc cref="Advertisement.Full"/>
    public static AdvertisementData Full { get; } = new(Advertisement.Full, Advertisement.Full);
}
