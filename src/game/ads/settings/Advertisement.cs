namespace Riddlebox.Ads;

/// <summary>The ad unit ids of one platform. A format whose id is empty never has an ad to show.</summary>
public sealed record Advertisement
{
    /// <summary>Made-up ids for the banner and the rewarded video, which is all that most builds want.</summary>
    public static Advertisement Light { get; } = new() { MAX_BANNER = "sample-banner", MAX_REWARD = "sample-video" };

    /// <summary>Made-up ids for every format.</summary>
    public static Advertisement Full { get; } = Light with
    {
        MAX_INTERSTIAL = "sample-interstitial",
        MAX_RECTANGLE = "sample-rectangle",
        ADMOB_RECTANGLE = "sample-rectangle-1",
        ADMOB_RECTANGLE_2 = "sample-rectangle-2",
        ADMOB_RECTANGLE_3 = "sample-rectangle-3",
        ADGENE_RECTANGLE = "sample-location",
        HOUSE = "sample-house",
    };

    public string MAX_REWARD { get; init; } = "";

    public string MAX_INTERSTIAL { get; init; } = "";

    public string MAX_BANNER { get; init; } = "";

    public string MAX_RECTANGLE { get; init; } = "";

    public string ADMOB_RECTANGLE { get; init; } = "";

    public string ADMOB_RECTANGLE_2 { get; init; } = "";

    public string ADMOB_RECTANGLE_3 { get; init; } = "";

    public string ADGENE_RECTANGLE { get; init; } = "";

    /// <summary>The id under which the game is registered with the house-ad server.</summary>
    public string HOUSE { get; init; } = "";
}
