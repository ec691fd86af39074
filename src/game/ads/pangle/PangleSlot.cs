/*
 * Describes one banner request: the placement and view size must be given, and the rest falls back
 * to defaults.
 */
namespace Riddlebox.Ads;

/// <summary>What Pangle is asked for.</summary>
public sealed record PangleSlot(string PlacementId, Vector2 ViewSize)
{
    public Vector2 ImageSize { get; init; } = new(1080, 1920);

    public int AdCount { get; init; } = 1;

    public bool IsHorizontal { get; init; } = true;
}
