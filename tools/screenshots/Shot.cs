namespace Riddlebox.Screenshots;

/// <summary>The canvas as a PNG file, and what to write below it.</summary>
internal sealed record Shot(byte[] Png, string Caption)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public const float Scale = 0.56f;

    public static Shot Of(Player game, string caption = "") => new(game.Scene.CapturePng(Scale), caption);
}
