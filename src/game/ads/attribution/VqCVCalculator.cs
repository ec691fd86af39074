namespace Riddlebox.Ads;

public static class VqCVCalculator
{
    /// <summary>A conversion value has six bits.</summary>
    private const int Highest = 63;

    /// <summary>A tenth of the weighted counts, with a half going to the even neighbour.</summary>
    public static int Calc(VqCVCountData counts)
    {
        var score = (counts.DispayBanner * 0.3f)
            + (counts.DispayRectangle * 3f)
            + (counts.DispayInterstitial * 20f)
            + (counts.DispayReward * 40f)
            + (counts.Purchase * 1000f);
        return (int)Math.Min(MathF.Round(score * 0.1f, MidpointRounding.ToEven), Highest);
    }
}
