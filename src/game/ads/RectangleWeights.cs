namespace Riddlebox.Ads;

/// <summary>Each network's share of the rectangles, in per cent.</summary>
/// <param name="weights">One for each <see cref="RectangleNetwork"/>.</param>
public sealed class RectangleWeights(params long[] weights)
{
    public const int HighestDraw = 100;

    public long this[RectangleNetwork network] => weights[(int)network];

    public static RectangleWeights Normal(Status status) => new(
        status.AdmobRatio1, status.AdmobRatio2, status.AdmobRatio3,
        status.AdgRatio, status.PangleRatio, status.MaxRatio);

    public static RectangleWeights Trap(Status status) => new(
        status.TrapAdmobRatio1, status.TrapAdmobRatio2, status.TrapAdmobRatio3,
        status.TrapAdgRatio, status.TrapPangleRatio, status.TrapMaxRatio);

    /// <summary>
    /// The network for a draw from 1 to <see cref="HighestDraw"/>. Neighbouring ranges share a bound, which goes to
    /// the later network; the first one gets every draw that no other claims.
    /// </summary>
    public RectangleNetwork Pick(int draw)
    {
        var picked = RectangleNetwork.AdMob1st;
        var start = weights[0];
        for (var index = 1; index < weights.Length; index++)
        {
            var end = start + weights[index];
            if (weights[index] != 0 && start <= draw && draw <= end)
            {
                picked = (RectangleNetwork)index;
            }

            start = end;
        }

        return picked;
    }
}
