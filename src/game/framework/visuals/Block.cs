namespace Riddlebox.Framework;

/// <summary>An image whose picture depends on the platform.</summary>
public sealed record Block(Image Image, Picture SpriteAndroid);
