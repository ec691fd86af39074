namespace Riddlebox.Ads;

public sealed record HouseAdSettings
{
    public string BaseUrl { get; init; } = BundledServer.HouseAdUrl;

    public int FuncId { get; init; } = 1;

    /// <summary>The fade takes (1 - speed) seconds, so 1 shows the ad at once.</summary>
    public float FadeInSpeed { get; init; } = 1;

    public float FadeOutSpeed { get; init; } = 1;
}
