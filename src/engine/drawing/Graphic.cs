using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>A component that draws within its node's bounds, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The graphic may reach beyond its node, so it is drawn even when the node is out of view.</summary>
    internal virtual bool Overflows => false;

    /// <param name="area">The node's bounds, with y pointing down as on the painter's canvas.</param>
    internal abstract void Draw(Painter painter, SKRect area);

    /// <summary>Stores a value that affects the look, and returns whether it was new.</summary>
    private protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        if (IsAttached)
        {
            Node.Invalidate();
        }

        return true;
    }
}
