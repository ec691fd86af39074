namespace Riddlebox.Ui;

/// <summary>A bar whose first child covers a share of its width.</summary>
public sealed class Slider : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Node.Children[0].AnchorMax.X;
        set => Node.Children[0].AnchorMax = new Vector2(Math.Clamp(value, 0, 1), 1);
    }
}
