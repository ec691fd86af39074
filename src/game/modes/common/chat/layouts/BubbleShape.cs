namespace Riddlebox.Modes.Common;

/// <summary>
/// Wraps a bubble's child "plate" round the named children, which it stacks, and makes the bubble as high as the plate.
/// </summary>
public sealed class BubbleShape(params string[] contents) : Component
{
    /// <summary>The point of the bubble's top edge that the plate keeps to.</summary>
    public Vector2 Side { get; init; } = Anchor.TopLeft;

    /// <summary>How far to the right of that point the plate lies.</summary>
    public float Indent { get; init; }

    public Vector2 Padding { get; init; } = new(26, 20);

    /// <summary>Blank room at the end of the contents, which the plate leaves out.</summary>
    public float Slack { get; init; }

    /// <summary>Found once: a chat lays out every bubble in it at each step that it scrolls.</summary>
    private Node[]? _parts;

    protected override void OnArrange()
    {
        var parts = _parts ??= Array.ConvertAll(contents, name => Node[name]);
        var width = parts.Max(part => part.GetOrNone<Label>()?.TextSize.X ?? part.Width) + (2 * Padding.X);
        var left = Indent - (width * Side.X);
        var depth = Padding.Y;
        foreach (var part in parts)
        {
            part.At(Side, left + Padding.X + (part.Width / 2), -depth - (part.Height / 2));
            depth += part.Height;
        }

        Node.Height = depth + Padding.Y - Slack;
        Node["plate"].Sized(width, Node.Height).Pinned(Side, Indent);
    }
}
