/*
 * Checks a prize draw without chance: RarityOf turns a given roll into a star count, and Pool
 * turns such a count and the owned flags into the prizes that may be drawn.
 */
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

public sealed class PrizeLotteryTests
{
    /// <summary>
    /// The rows fit five minus the number of thresholds below the roll: 14 has 3 and 13 below it
    /// and gives 3, while 95 is above all five and gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 13, 33, 63, 99 }, 3, 5)]
    [InlineData(new[] { 3, 13, 33, 63, 99 }, 13, 4)]
    [InlineData(new[] { 3, 13, 33, 63, 99 }, 14, 3)]
    [InlineData(new[] { 3, 13, 33, 63, 99 }, 64, 1)]
    [InlineData(new[] { 3, 13, 33, 60 }, 75, 1)]
    [InlineData(new[] { 3, 13, 33, 63, 90 }, 95, 0)]
    [InlineData(new int[0], 99, 5)]
    public void The_first_threshold_that_reaches_the_roll_gives_the_rarity(int[] thresholds, int roll, int rarity) =>
        Assert.Equal(rarity, PrizeLottery.RarityOf(roll, thresholds));

    /// <summary>Four prizes, of which the first two have one star and the others five.</summary>
    [Theory]
    [InlineData(new[] { 1 }, 1, false, new[] { 2 })]
    [InlineData(new[] { 1 }, 1, true, new[] { 1, 2 })]
    [InlineData(new[] { 1 }, null, false, new[] { 2, 3, 4 })]
    [InlineData(new[] { 1, 2, 3 }, 1, false, new[] { 4 })]
    [InlineData(new[] { 1 }, 0, true, new[] { 2, 3, 4 })]
    [InlineData(new[] { 1, 2, 3, 4 }, 5, false, new[] { 1, 2, 3, 4 })]
    public void The_pool_holds_what_is_on_offer_or_else_what_is_missing_or_else_everything(
        int[] owned, int? rarity, bool useDuplication, int[] expected)
    {
        using var game = Player.Start(Builds.PictureCapsule);
        var prizes = Prizes.All.Take(2).Concat(Prizes.All.TakeLast(2)).ToList();
        // Prizes are numbered from 1 in the rows, so flags[0] tells whether prize 1 is owned.
        bool[] flags = [.. Enumerable.Range(1, prizes.Count).Select(owned.Contains)];

        var pool = PrizeLottery.Pool(prizes, flags, rarity, useDuplication);

        Assert.Equal(expected, pool.Select(prize => prizes.IndexOf(prize) + 1));
    }
}
