namespace Riddlebox.Engine;

/// <summary>Stacks the active children from the top down, and makes its node as high as they are together.</summary>
/// <param name="spacing">The gap between two children.</param>
/// <param name="padding">The gap above the first child and below the last.</param>
public sealed class Column(float spacing, float padding = 0) : Component
{
    protected internal override void OnArrange()
    {
        var depth = padding;
        var gap = 0f;
        foreach (var child in Node.Children.Where(child => child.IsActive))
        {
            depth += gap;
            child.AnchorMin = child.AnchorMin with { Y = 1 };
            child.AnchorMax = child.AnchorMax with { Y = 1 };
            child.Y = -depth - (child.Height * (1 - child.Pivot.Y));
            depth += child.Height;
            gap = spacing;
        }

        Node.Height = depth + padding;
    }
}
