namespace Riddlebox.Modes.Classic;

/// <summary>One page of the case file. Without a text, the picture has all the room.</summary>
public sealed record CaseFilePage(string? Title, Picture Picture, string? Text = null)
{
    /// <summary>The part of the picture that shows, in shares of its size from the lower left.</summary>
    public Box Detail { get; init; } = new(Vector2.Zero, Vector2.One);
}
