namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The rules by which the capsule machine picks a rarity and then a prize.</summary>
public static class PrizeLottery
{
    public const int NoRarity = 0;
    public const int HighestRarity = 5;

    /// <summary>The number of different rolls, which start at 0.</summary>
    public const int Rolls = 100;

    /// <summary>Each threshold that a roll exceeds costs it one star.</summary>
    /// <param name="thresholds">Cumulative percentages, the rarest first.</param>
    public static int RarityOf(int roll, IEnumerable<int> thresholds) =>
        Math.Max(HighestRarity - thresholds.TakeWhile(threshold => threshold < roll).Count(), NoRarity);

    /// <summary>The prizes to choose from. When none is on offer, those not yet owned stand in, and then all.</summary>
    /// <param name="rarity">The rarity that was drawn, or null if any will do.</param>
    public static IReadOnlyList<GachaData> Pool(
        IReadOnlyList<GachaData> prizes, IReadOnlyList<bool> owned, int? rarity, bool useDuplication)
    {
        var unowned = prizes.Where((_, index) => !owned.ElementAtOrDefault(index)).ToList();
        var offered = (useDuplication ? prizes : unowned)
            .Where(prize => rarity is null || prize.Rarity == rarity).ToList();
        return offered.Count > 0 ? offered : unowned.Count > 0 ? unowned : prizes;
    }
}
