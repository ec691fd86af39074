/*
 * Builds the icons from SVG path strings on a grid of 48 by 48, with y running downwards. An Icon
 * takes a path to fill, a path to stroke, or both; Lines, Solid and Dot cover the recurring cases.
 * Every piece of a path starts with an absolute M, so pieces can be joined as plain strings
 * without one shifting the next.
 */
namespace Riddlebox.Ui;

/// <summary>The game's symbols, each drawn in a square of 48.</summary>
public static class Icons
{
    private const float Side = 48;
    private const string NoteShape = "M17 35V12l19-4v23";
    /// <summary>
    /// Two ellipses centred on x 12.5 and 31.5. Their right edges, 19 and 38, reach just past the
    /// stems of NoteShape at 17 and 36, so heads and stems join.
    /// </summary>
    private const string NoteHeads = "M6 36a6.5 6 0 1 0 13 0a6.5 6 0 1 0-13 0M25 32a6.5 6 0 1 0 13 0a6.5 6 0 1 0-13 0";

    public static readonly Icon Back = Lines("M30 9L15 24l15 15", 6);
    public static readonly Icon Forward = Lines("M18 9l15 15-15 15", 6);
    public static readonly Icon Up = Lines("M24 40V9M11 21L24 8l13 13", 6);
    public static readonly Icon Down = Lines("M24 8v31M11 27l13 13 13-13", 6);
    public static readonly Icon Close = Lines("M12 12l24 24M36 12L12 36", 6);
    public static readonly Icon Check = Lines("M9 25l10 10 20-22", 6.5f);
    public static readonly Icon List = Lines("M9 12h30M9 24h30M9 36h30", 5.5f);
    public static readonly Icon Play = new(Side, "M16 10l23 14-23 14z", "M16 10l23 14-23 14z", 3);
    public static readonly Icon SoundOn = new(Side, NoteHeads, NoteShape, 4.5f);
    public static readonly Icon SoundOff = new(Side, NoteHeads, NoteShape + "M5 5l38 38", 4.5f);
    public static readonly Icon Info = new(Side, Dot(24, 10, 4), "M24 22v17", 7);
    public static readonly Icon Question = new(Side, Dot(24, 40, 3.8f), "M14 16c0-12 20-12 20 0c0 7-10 7-10 14", 6);
    /// <summary>
    /// The handle starts at 30 because the ring crosses the diagonal at 20 + 13 × 0.71, about 29.
    /// </summary>
    public static readonly Icon Magnifier = Lines(Dot(20, 20, 13) + "M30 30l12 12", 5.5f);
    public static readonly Icon Retry = Lines("M39 27A15.5 15.5 0 1 1 35 13M37 5v10H27", 5.5f);
    public static readonly Icon Share = Lines("M24 29V6M15 14l9-9 9 9M10 24v17h28V24", 5);
    public static readonly Icon Copy = Lines("M18 17h22v25H18zM9 32V7h21", 4.5f);
    public static readonly Icon Clock = Lines(Dot(24, 24, 18) + "M24 13v12l8 5", 4.5f);
    public static readonly Icon Folder = new(Side, "M5 11h14l4 5h20v23H5z", "M5 11h14l4 5h20v23H5z", 4);
    public static readonly Icon Person = new(Side, Dot(24, 14, 9) + "M7 43c0-22 34-22 34 0z");
    public static readonly Icon Chat = new(Side, "M12 7h24q8 0 8 8v11q0 8-8 8H23l-11 9v-9q-8 0-8-8V15q0-8 8-8z");
    /// <summary>
    /// The triangle is drawn against the direction of the frame, so it stays a hole in the fill.
    /// </summary>
    public static readonly Icon Video = new(Side, "M9 9h30q6 0 6 6v18q0 6-6 6H9q-6 0-6-6V15q0-6 6-6zM19 16v16l14-8z");
    public static readonly Icon Shield = new(Side, "M24 3l17 6v14c0 11-8 18-17 22C15 41 7 34 7 23V9z");
    public static readonly Icon Signal = new(Side, Dot(24, 38, 4), "M5 18q19-17 38 0M13 27q11-10 22 0", 5);
    /// <summary>
    /// The gaps between the four boxes, x 22 to 26 and y 26 to 29, form the ribbon.
    /// </summary>
    public static readonly Icon Gift = new(
        Side,
        "M5 17h17v9H5zM26 17h17v9H26zM8 29h14v15H8zM26 29h14v15H26z",
        "M24 14C8 16 14-3 24 14C34-3 40 16 24 14",
        3.5f);

    public static readonly Icon Bulb = new(
        Side, "M17 33c0-6-7-8-7-16a14 14 0 0 1 28 0c0 8-7 10-7 16z", "M19.5 40.5h9", 7);

    public static readonly Icon Lock = new(
        Side, "M13 21h22q4 0 4 4v15q0 4-4 4H13q-4 0-4-4V25q0-4 4-4z", "M16 22v-7a8 8 0 0 1 16 0v7", 5);

    public static readonly Icon Star = Solid(
        "M24 5l5.9 12.5 13.6 1.8-10 9.5 2.5 13.6L24 35.8l-12 6.6 2.5-13.6-10-9.5 13.6-1.8z");

    public static readonly Icon Heart = Solid("M24 42C11 33 5 26 5 17a9.5 9.5 0 0 1 19-3a9.5 9.5 0 0 1 19 3c0 9-6 16-19 25z");

    /// <summary>
    /// The shaft starts at 22, the ring's right edge (14 + 8).
    /// </summary>
    public static readonly Icon Key = Lines(Dot(14, 24, 8) + "M22 24h21M37 24v8M43 24v6", 5);

    /// <summary>
    /// All eight teeth run from about 18 to 13 units from the centre: a diagonal one starts 12.7
    /// off on both axes, and 12.7 × 1.41 is 18.
    /// </summary>
    public static readonly Icon Gear = Lines(
        Dot(24, 24, 11) + "M24 6v5M24 37v5M6 24h5M37 24h5M11.3 11.3l3.5 3.5M33.2 33.2l3.5 3.5"
        + "M11.3 36.7l3.5-3.5M33.2 14.8l3.5-3.5",
        7.5f);

    private static Icon Lines(string path, float width) => new(Side, stroke: path, strokeWidth: width);

    /// <summary>A filled shape with softened corners.</summary>
    private static Icon Solid(string path) => new(Side, path, path, 3);

    /// <summary>
    /// Draws the circle as two half arcs from its leftmost point, since a single arc that ends
    /// where it starts draws nothing. Dot(24, 24, 18) starts at 6 24, goes 36 right and comes 36
    /// back.
    /// </summary>
    private static string Dot(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";
}
