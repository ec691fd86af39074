/*
 * Tells apart the play, miss and hint events in the statistics.
 */
namespace Riddlebox.Ads;

public enum AnalyticsType
{
    Play,
    Miss,
    Hint,
}
