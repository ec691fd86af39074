/*
 * Walks the node tree depth first, painting each node's graphics and then its children in list
 * order, so later siblings cover earlier ones. The public Draw puts the origin in the canvas's
 * middle and passes one Painter down the recursion, where Save and Restore confine each node's
 * transform to its own subtree. The raster cache outlives the frames and is told when each one
 * ends.
 */
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Draws a tree of nodes.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly RasterCache _rasters = new();

    /// <summary>Whether a picture that the last frame had to leave out can be drawn by now.</summary>
    public bool TakeArrivedPictures() => _rasters.TakeArrivals();

    public bool IsLoading => _rasters.IsPainting;

    /// <summary>Draws the tree as large as fits and centred, on black.</summary>
    public void Draw(Node root, SKCanvas canvas, int width, int height, bool waitForPictures)
    {
        var view = new CanvasView(width, height);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(view.Scale);
        canvas.ClipRect(Painter.ToArea(root.Bounds));

        using var painter = new Painter(canvas, _rasters) { WaitsForPictures = waitForPictures };
        Draw(root, painter, opacity: 1);
        canvas.Restore();
        _rasters.EndFrame();
    }

    public void Dispose() => _rasters.Dispose();

    private static void Draw(Node node, Painter painter, float opacity)
    {
        // Alphas multiply down the tree: 0.5 inside 0.5 draws at 0.25, and a node at 0 hides its
        // whole subtree.
        opacity *= node.Alpha;
        if (!node.IsActive || node.IsCollapsed || opacity <= 0)
        {
            return;
        }

        var canvas = painter.Canvas;
        canvas.Save();
        // Node y points up and canvas y down, so the offset and the angle both change sign.
        canvas.Translate(node.Origin.X, -node.Origin.Y);
        canvas.RotateDegrees(-node.Rotation);
        canvas.Scale(node.Scale.X, node.Scale.Y);

        var area = Painter.ToArea(node.Bounds);
        var isInView = !canvas.QuickReject(area);
        // Unclipped children may lie outside their parent's area, so they are visited even when it
        // is out of view; a clipped node out of view is skipped with its subtree.
        if (!node.Clips)
        {
            DrawContent(node, painter, area, opacity, isInView);
        }
        else if (isInView)
        {
            painter.DrawClipped(
                area, node.ClipRadius, (Node: node, Area: area, Opacity: opacity),
                static (painter, drawn) => DrawContent(drawn.Node, painter, drawn.Area, drawn.Opacity, isInView: true));
        }

        canvas.Restore();
    }

    /// <summary>The node's own graphics and its children. A clipped node may draw them in several passes.</summary>
    private static void DrawContent(Node node, Painter painter, SKRect area, float opacity, bool isInView)
    {
        // The painter is shared, so on a further pass it still holds the opacity of the last
        // descendant drawn.
        painter.Opacity = opacity;
        DrawGraphics(node, painter, area, isInView);
        DrawChildren(node, painter, opacity);
    }

    private static void DrawGraphics(Node node, Painter painter, SKRect area, bool isInView)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsEnabled: true, Alpha: > 0 } graphic
                && (isInView || graphic.Overflows))
            {
                graphic.Draw(painter, area);
            }
        }
    }

    private static void DrawChildren(Node node, Painter painter, float opacity)
    {
        // Non-null only for a ScrollView's content, two levels below it; for other nodes no child
        // is skipped here.
        var window = node.Parent?.Parent?.GetOrNone<ScrollView>()?.WindowOn(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (window is not { } visible || ScrollView.IsRowWithin(node.Children[i], visible))
            {
                Draw(node.Children[i], painter, opacity);
            }
        }
    }
}
