namespace Riddlebox.Ads;

/// <summary>One of the three AdMob units. Each serves a normal and a trap manager.</summary>
public sealed record AdMobRank(int Number, string Ordinal, Func<Advertisement, string> UnitId)
{
    public static AdMobRank First { get; } = new(1, "1st", units => units.ADMOB_RECTANGLE);

    public static AdMobRank Second { get; } = new(2, "2nd", units => units.ADMOB_RECTANGLE_2);

    public static AdMobRank Third { get; } = new(3, "3rd", units => units.ADMOB_RECTANGLE_3);
}
