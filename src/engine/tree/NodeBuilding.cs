namespace Riddlebox.Engine;

/// <summary>Verbs for writing a layout as one expression, nested like the tree that it makes.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Puts the node's centre at an offset from the parent's centre.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Anchor.Centre, x, y);

    /// <summary>Puts the node's centre at an offset from a point of the parent.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts an edge or corner of the node at an offset from the same edge or corner of the parent.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Pivot = anchor;
        return node.At(anchor, x, y);
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Makes the node fill its parent but for a margin all round.</summary>
    public static Node Filling(this Node node, float margin = 0) => node.Filling(margin, margin, margin, margin);

    /// <summary>Makes the node fill its parent but for the given margins.</summary>
    public static Node Filling(this Node node, float left, float top, float right, float bottom)
    {
        node.AnchorMin = Anchor.BottomLeft;
        node.AnchorMax = Anchor.TopRight;
        node.Pivot = Anchor.Centre;
        node.Position = new Vector2(left - right, bottom - top) / 2;
        return node.Sized(-left - right, -top - bottom);
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Keeps the pointer from whatever lies behind the node.</summary>
    public static Node Blocking(this Node node)
    {
        node.BlocksPointer = true;
        return node;
    }

    public static Node Clipped(this Node node, float radius = 0)
    {
        node.Clips = true;
        node.ClipRadius = radius;
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>
    /// Adds children from back to front. Nulls are skipped, so that a layout can hold optional parts.
    /// </summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children.OfType<Node>())
        {
            node.Add(child);
        }

        return node;
    }
}
