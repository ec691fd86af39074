/*
 * Finds the pointer's target by walking the tree in reverse drawing order, converting the point
 * into each node's own coordinates on the way down.
 */
namespace Riddlebox.Engine;

public static class HitTest
{
    /// <summary>The frontmost node under a canvas point that takes the pointer or blocks it.</summary>
    public static Node? NodeAt(this Node root, Vector2 point) =>
        root.Bounds.Contains(point) ? Search(root, point) : null;

    private static Node? Search(Node node, Vector2 pointInParent)
    {
        if (!node.IsActive || node.IsCollapsed || node.IgnoresPointer)
        {
            return null;
        }

        var point = node.FromParent(pointInParent);
        var isInside = node.Bounds.Contains(point);
        // Only a clipping node cuts its children off; those of other nodes can be hit outside its
        // bounds.
        if (node.Clips && !isInside)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        // Asked after the children, which are drawn over the node. A null lets the caller try the
        // siblings behind it.
        return isInside && (node.BlocksPointer || node.Components.Any(TakesPointer)) ? node : null;
    }

    private static bool TakesPointer(Component component) =>
        component is { IsEnabled: true } and (IPointerHandler or IDragHandler or IPinchHandler);
}
