/*
 * Holds the date backgrounds as shared instances that pair a picture's file name with a phrase in
 * lower case, article included, so that it fits into the middle of a sentence.
 */
namespace Riddlebox.Portraits;

/// <summary>A date's background, illust/stage/PICTURE, and how the partner speaks of it.</summary>
internal sealed record Place(string Picture, string Phrase)
{
    /// <summary>
    /// The preview finds backgrounds by the "date-" prefix, so a picture named otherwise would drop
    /// out of its default set.
    /// </summary>
    public static readonly Place Cafe = new("date-cafe", "the café");
    public static readonly Place Park = new("date-park", "the park");
    public static readonly Place Gallery = new("date-gallery", "the gallery");
    public static readonly Place Seaside = new("date-seaside", "the seaside");
    public static readonly Place Bookshop = new("date-bookshop", "the bookshop");
    public static readonly Place Market = new("date-market", "the market");
    public static readonly Place Greenhouse = new("date-greenhouse", "the glasshouse");
    public static readonly Place Hilltop = new("date-hilltop", "the hilltop");
}
