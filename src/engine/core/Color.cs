/*
 * Holds a colour as floats and converts it to and from Skia's bytes. Hex codes become an SKColor
 * first and enter through From, while ToSkia goes back through Byte. Parse moves the last two
 * digits of an eight-digit code to the front, since Skia reads alpha first.
 */
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => From(new SKColor(rgb | 0xff000000));

    /// <summary>
    /// The share is not clamped, so one outside 0 to 1 runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or one of the common colour names.</summary>
    public static Color? Parse(string text) => text.ToLowerInvariant() switch
    {
        ['#', _, _, _] or ['#', _, _, _, _, _, _] when SKColor.TryParse(text, out var opaque) => From(opaque),
        ['#', _, _, _, _, _, _, _, _] when SKColor.TryParse($"#{text[7..]}{text[1..7]}", out var argb) => From(argb),
        "white" => White,
        "black" => Black,
        "red" => Hex(0xff0000),
        "green" => Hex(0x008000),
        "blue" => Hex(0x0000ff),
        "yellow" => Hex(0xffff00),
        "orange" => Hex(0xffa500),
        "purple" => Hex(0x800080),
        "brown" => Hex(0xa52a2a),
        "cyan" => Hex(0x00ffff),
        "magenta" => Hex(0xff00ff),
        "grey" or "gray" => Hex(0x808080),
        _ => null,
    };

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Opacity scales alpha alone: an A of 0.5 at opacity 0.5 gives 0.25, stored as 64.
    /// </summary>
    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private static Color From(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Clamps before the cast, because a channel may lie outside 0 to 1 and a byte cannot hold the
    /// result.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
