namespace Riddlebox.Testing;

/// <summary>A node that takes taps, and a canvas point at which a tap reaches it.</summary>
internal sealed record Target(Node Node, Vector2 Point)
{
    /// <summary>Where a node is tried, as shares of its size: another may cover its middle.</summary>
    private static readonly Vector2[] Spots = [Anchor.Centre, new(0.5f, 0.1f), new(0.5f, 0.9f)];

    /// <summary>Everything that a tap would reach now.</summary>
    public static List<Target> AllIn(Player game) =>
        [.. game.ShownNodes().Where(node => node.GetOrNone<IPointerHandler>() is not null).Select(On).OfType<Target>()];

    private static Target? On(Node node) => Spots
        .Select(spot => new Target(node, node.ToCanvas(node.Bounds.Min + (node.Bounds.Size * spot))))
        .FirstOrDefault(target =>
            node.Scene.Root.NodeAt(target.Point)?.GetAbove<IPointerHandler>() == node.Get<IPointerHandler>());
}
