using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>
/// The bundled content, by path without extension. Names come from documents, so none can leave the folder.
/// What is missing or undecodable gives an empty picture or silence, and one warning.
/// </summary>
public sealed class Resources(string folder)
{
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg", ".webp"];

    private readonly Dictionary<string, Picture> _pictures = [];
    private readonly Dictionary<string, SoundClip> _sounds = [];
    private readonly HashSet<string> _warnedOf = [];

    /// <summary>The content that lies beside the program.</summary>
    public static Resources Bundled() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool HasPicture(string path) => Locate(path, PictureExtensions) is not null;

    public bool HasSound(string path) => Locate(path, ".ogg") is not null;

    public bool HasVideo(string path) => Locate(path, ".webp") is not null;

    public Picture Picture(string path)
    {
        if (!_pictures.TryGetValue(path, out var picture))
        {
            picture = Load(path, PictureExtensions, OpenPicture);
            picture?.Name = path;
            _pictures[path] = picture ??= Engine.Picture.Empty;
        }

        return picture;
    }

    /// <summary>The bytes of a file, named with its extension, or null. Safe on any thread.</summary>
    public byte[]? ReadFile(string path) => Locate(path, "") is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The names, without extension, of the files in a folder of the content. Safe on any thread.</summary>
    public IEnumerable<string> List(string path) => IsInside(path) && Directory.Exists(Path.Combine(folder, path))
        ? Directory.GetFiles(Path.Combine(folder, path)).Select(file => Path.GetFileNameWithoutExtension(file)).Order()
        : [];

    /// <summary>A picture as a PNG file of its native size, or null. Slow, and safe on any thread.</summary>
    public byte[]? RenderPng(string path)
    {
        if (Locate(path, PictureExtensions) is not { } file || OpenPicture(file) is not { IsEmpty: false } picture)
        {
            return null;
        }

        using var raster = picture.Rasterise(new SKSizeI((int)picture.Size.X, (int)picture.Size.Y));
        return raster?.ToPng();
    }

    internal SoundClip Sound(string path)
    {
        if (!_sounds.TryGetValue(path, out var clip))
        {
            _sounds[path] = clip = Load(path, [".ogg"], SoundClip.TryOpen) ?? SoundClip.Silence;
        }

        return clip;
    }

    internal VideoClip? OpenVideo(string path) =>
        Load(path, [".webp"], file => SKCodec.Create(file) is { } codec ? new VideoClip(codec) : null);

    private static CachedPicture? OpenPicture(string file) => Path.GetExtension(file) == ".svg"
        ? SvgPicture.TryOpen(file)
        : BitmapPicture.TryDecode(File.ReadAllBytes(file));

    private static bool IsInside(string path) =>
        path.Split('/').All(step => step.Trim(' ', '.').Length > 0 && step.AsSpan().IndexOfAny('\\', ':', '\0') < 0);

    private string? Locate(string path, params string[] extensions) => IsInside(path)
        ? extensions.Select(extension => Path.Combine(folder, path + extension)).FirstOrDefault(File.Exists)
        : null;

    private T? Load<T>(string path, string[] extensions, Func<string, T?> open)
        where T : class
    {
        try
        {
            return Locate(path, extensions) is { } file ? open(file) ?? Warn("cannot be decoded") : Warn("is missing");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Warn($"cannot be read: {exception.Message}");
        }

        T? Warn(string problem)
        {
            if (_warnedOf.Add(path))
            {
                Log.Warning($"The resource \"{path}\" {problem}.");
            }

            return null;
        }
    }
}
