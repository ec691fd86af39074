using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>
/// Scrolls its node's child "Viewport/Content" up and down, by drag and wheel. It draws a thumb in its colour along
/// its right edge while there is more than fits. Rows that are out of view are not drawn.
/// </summary>
public sealed class ScrollView : Graphic, IDragHandler
{
    private const float WheelStride = 130;
    private const float ThumbWidth = 6;
    private const float ShortestThumb = 60;

    /// <summary>The share of a glide that is covered in each step.</summary>
    private const float GlideShare = 0.18f;

    /// <summary>A list let go in motion glides as far as it would have been dragged in this many steps.</summary>
    private const float FlingSteps = 9;

    private float _glideLeft;
    private float _dragged;
    private float _dragSpeed;

    public Node Viewport => field ??= Node["Viewport"];

    /// <summary>Hangs from the viewport's top edge. Its height says how far there is to scroll.</summary>
    public Node Content => field ??= Viewport["Content"];

    /// <summary>How far the content has been scrolled from its top, in canvas units.</summary>
    public float Offset
    {
        get => Content.Y;
        set
        {
            _glideLeft = 0;
            Content.Arrange();
            ScrollTo(value);
        }
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => CanDrag ? 1 - (Offset / Range) : 1;
        set
        {
            Content.Arrange();
            Offset = (1 - value) * Range;
        }
    }

    public bool CanDrag => Range > 0;

    private float Range => Math.Max(Content.Bounds.Size.Y - Viewport.Bounds.Size.Y, 0);

    /// <summary>A node with the viewport and the given content in place.</summary>
    public static Node Around(string name, Node content, Color thumb) =>
        new Node(name).With(new ScrollView { Color = thumb }).Holding(
            new Node("Viewport").Filling().Clipped().Holding(content.Named("Content").Pinned(Anchor.Top)));

    /// <summary>Scrolls a node of the content as near to the middle of the view as it can get.</summary>
    public void Reveal(Node row)
    {
        Content.Arrange();
        Offset = -row.ToAncestor(Content, row.Bounds.Centre).Y - (Viewport.Bounds.Size.Y / 2);
    }

    /// <summary>Scrolls smoothly to the bottom of the content.</summary>
    public void GlideToEnd()
    {
        Content.Arrange();
        _glideLeft = Range - Offset;
    }

    public void OnDrag(Vector2 movement)
    {
        _glideLeft = 0;
        _dragged += movement.Y;
        ScrollTo(Offset + movement.Y);
    }

    public void OnDragEnd() => _glideLeft = _dragSpeed * FlingSteps;

    /// <summary>Whether a child of the content reaches into the given part of it.</summary>
    internal static bool IsRowWithin(Node row, Box window) =>
        row.Origin.Y + row.Bounds.Max.Y >= window.Min.Y && row.Origin.Y + row.Bounds.Min.Y <= window.Max.Y;

    /// <summary>The part of the content that is in view; null if the node is not the content.</summary>
    internal Box? WindowOn(Node node) =>
        node == Content ? Viewport.Bounds with { Min = Viewport.Bounds.Min - Content.Origin } : null;

    internal void Wheel(float notches) =>
        _glideLeft = Math.Clamp(_glideLeft - (notches * WheelStride), -Offset, Range - Offset);

    protected internal override void OnUpdate()
    {
        _dragSpeed = (_dragSpeed + _dragged) / 2;
        _dragged = 0;
        if (_glideLeft != 0)
        {
            var move = Math.Abs(_glideLeft) < 1 ? _glideLeft : _glideLeft * GlideShare;
            _glideLeft -= move;
            ScrollTo(Offset + move);
        }
    }

    protected internal override void OnArrange() => ScrollTo(Offset);

    internal override void Draw(Painter painter, SKRect area)
    {
        if (CanDrag)
        {
            var length = Math.Max(area.Height * area.Height / (area.Height + Range), ShortestThumb);
            var top = area.Top + ((area.Height - length) * Offset / Range);
            var thumb = SKRect.Create(area.Right - (2 * ThumbWidth), top, ThumbWidth, length);
            painter.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, painter.Brush(Color));
        }
    }

    private void ScrollTo(float offset) => Content.Y = Math.Clamp(offset, 0, Range);
}
