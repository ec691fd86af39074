namespace Riddlebox.Bench;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that this share of all samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
