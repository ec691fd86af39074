using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Riddlebox.Engine;

/// <summary>A bundled SVG file. Its size is known at once; the drawing is parsed when it is first painted.</summary>
internal sealed partial class SvgPicture(string file, Vector2 size) : CachedPicture(size)
{
    /// <summary>The parser keeps tables that all its documents share.</summary>
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture?> _drawing = new(() => Parse(file));

    public static SvgPicture? TryOpen(string file)
    {
        var root = RootElement().Match(File.ReadAllText(file)).Value;
        return Length(root, "width") is { } width && Length(root, "height") is { } height
            ? new SvgPicture(file, new Vector2(width, height))
            : null;
    }

    protected override bool TryPaint(SKCanvas canvas)
    {
        if (_drawing.Value is not { } drawing)
        {
            return false;
        }

        canvas.DrawPicture(drawing);
        return true;
    }

    /// <summary>The drawing of an SVG file, recorded ahead of time: reading it needs neither the parser nor its memory.</summary>
    public static string BakedFile(string file) => Path.ChangeExtension(file, ".skp");

    /// <summary>Records the drawing of the file beside it, and tells whether the file could be drawn.</summary>
    public static bool Bake(string file)
    {
        if (ParseSvg(file) is not { } drawing)
        {
            return false;
        }

        var baked = BakedFile(file);
        using (var data = drawing.Serialize())
        using (var stream = File.Create(baked + ".tmp"))
        {
            data.SaveTo(stream);
        }

        File.Move(baked + ".tmp", baked, overwrite: true);
        return true;
    }

    private static SKPicture? ReadBaked(string file)
    {
        var baked = BakedFile(file);
        if (!File.Exists(baked) || File.GetLastWriteTimeUtc(baked) < File.GetLastWriteTimeUtc(file))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(baked);
            return SKPicture.Deserialize(stream);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Uses the baked drawing where there is a sound one that is not older than the file.</summary>
    private static SKPicture? Parse(string file) => ReadBaked(file) ?? ParseSvg(file);

    private static SKPicture? ParseSvg(string file)
    {
        lock (Parser)
        {
            try
            {
                // The document is many times larger than its drawing. It is let go undisposed, since it owns that.
                return SKSvg.CreateFromSvg(SvgLinker.Link(file)).Picture;
            }
            catch (Exception)
            {
                // The parser has no exception type of its own; whatever it throws means a bad file.
                return null;
            }
        }
    }

    private static float? Length(string root, string name) =>
        Lengths().Matches(root).FirstOrDefault(match => match.Groups["name"].Value == name) is { } found
            ? float.Parse(found.Groups["value"].Value, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""\s(?<name>width|height)\s*=\s*["'](?<value>[0-9]+(\.[0-9]+)?)(px)?["']""")]
    private static partial Regex Lengths();
}
