namespace Riddlebox.Engine;

// Where a node lies and how it is shown. Anchors and the pivot are shares: (0, 0) is lower left, (1, 1) upper right.
public sealed partial class Node
{
    /// <summary>The lower left of the part of the parent that the node holds on to.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The upper right of that part. Where the anchors differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of the node that is positioned, and around which it is scaled and rotated.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The size, or for a stretched node how much larger it is than the span of its anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The opacity of the node and everything in it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Nothing in the node is drawn or hit outside its bounds.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set => Change(ref field, value); }

    /// <summary>The node keeps the pointer from what lies behind it, even without a handler of its own.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through the node and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The node's rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Box Bounds
    {
        get
        {
            var isStretched = AnchorMin != AnchorMax && Parent is not null;
            var size = isStretched ? Size + (Parent!.Bounds.Size * (AnchorMax - AnchorMin)) : Size;
            return new Box(-Pivot * size, size);
        }
    }

    /// <summary>The middle of the node, on the canvas.</summary>
    public Vector2 Centre => ToCanvas(Bounds.Centre);

    /// <summary>The pivot, in the parent's coordinates.</summary>
    internal Vector2 Origin => Parent?.Bounds is { } frame
        ? frame.Min + (frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) + Position
        : Position;

    internal bool IsCollapsed => Scale.X == 0 || Scale.Y == 0;

    public Vector2 ToCanvas(Vector2 local) => ToAncestor(null, local);

    public Vector2 FromCanvas(Vector2 point) => FromParent(Parent?.FromCanvas(point) ?? point);

    /// <summary>Lays the subtree out now, for code that needs the sizes before the step ends.</summary>
    public void Arrange()
    {
        foreach (var component in All<Component>().Reverse())
        {
            component.OnArrange();
        }
    }

    /// <summary>A point of the node in the coordinates of an ancestor, or of the canvas if none is given.</summary>
    internal Vector2 ToAncestor(Node? ancestor, Vector2 local)
    {
        var inParent = Origin + Turn(local * Scale, Rotation);
        return Parent is null || Parent == ancestor ? inParent : Parent.ToAncestor(ancestor, inParent);
    }

    internal Vector2 FromParent(Vector2 point) => Turn(point - Origin, -Rotation) / Scale;

    private static Vector2 Turn(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    private void Change<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            Invalidate();
        }
    }
}
