namespace Riddlebox.Ads;

/// <summary>A stand-in's banner or rectangle. It is on the screen while it has an ad and is not hidden.</summary>
/// <param name="draw">Makes the placeholder for a position.</param>
internal sealed class PlaceholderView(Func<AdPosition, Node> draw)
{
    private Node? _node;

    public AdPosition Position { get; set => Change(ref field, value); }

    public bool HasAd { get; set => Change(ref field, value); }

    public bool IsVisible { get; set => Change(ref field, value); }

    private void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return;
        }

        storage = value;
        _node?.Destroy();

        // What lies in the middle belongs to a trap, and has to be above its overlay.
        var layer = Position == AdPosition.Centered ? AdLayers.FullScreen : AdLayers.Inline;
        _node = HasAd && IsVisible ? layer.Add(draw(Position)) : null;
    }
}
