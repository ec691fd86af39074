using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Something that an <see cref="Image"/> can show.</summary>
public abstract class Picture
{
    private protected Picture(Vector2 size) => Size = size;

    /// <summary>What a missing or undecodable resource gives: it has no size and draws nothing.</summary>
    public static Picture Empty { get; } = new Icon(0);

    /// <summary>The native size, in the picture's own pixels.</summary>
    public Vector2 Size { get; }

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>The resource path that the picture was loaded by, if any.</summary>
    public string? Name { get; internal set; }

    /// <summary>Decodes PNG, JPEG or WebP bytes, or returns null. Never SVG, which can refer to other files.</summary>
    public static Picture? Decode(byte[] bytes) => BitmapPicture.TryDecode(bytes);

    internal abstract void Draw(Painter painter, SKRect place, Color tint, float blur);
}
