using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Riddlebox.Engine;

/// <summary>
/// A bundled SVG file. Its size is known at once; the drawing is parsed off the main thread when first needed.
/// </summary>
internal sealed partial class SvgPicture(string file, Vector2 size) : CachedPicture(size)
{
    /// <summary>The parser keeps tables that all its documents share.</summary>
    private static readonly Lock Parser = new();

    private readonly Lazy<Task<SKSvg?>> _parsed = new(() => Task.Run(() => Parse(file)));
    private bool _hasWarned;

    /// <summary>Waits for the parser, and tells whether it understood the file.</summary>
    public bool IsValid => _parsed.Value.Result?.Picture is not null;

    public static SvgPicture? TryOpen(string file)
    {
        var root = RootElement().Match(File.ReadAllText(file)).Value;
        return Length(root, "width") is { } width && Length(root, "height") is { } height
            ? new SvgPicture(file, new Vector2(width, height))
            : null;
    }

    public override void Paint(SKCanvas canvas)
    {
        if (_parsed.Value.Result?.Picture is { } drawing)
        {
            canvas.DrawPicture(drawing);
        }
    }

    protected override bool IsReadyFor(Painter painter)
    {
        if (!_parsed.Value.IsCompleted && !painter.WaitsForPictures)
        {
            painter.Loading.Add(_parsed.Value);
            return false;
        }

        if (!IsValid && !_hasWarned)
        {
            _hasWarned = true;
            Log.Warning($"The picture \"{Name}\" cannot be decoded.");
        }

        return IsValid;
    }

    private static SKSvg? Parse(string file)
    {
        lock (Parser)
        {
            try
            {
                return SKSvg.CreateFromSvg(SvgLinker.Link(file));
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
