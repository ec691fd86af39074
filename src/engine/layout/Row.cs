namespace Riddlebox.Engine;

/// <summary>Lines the active children up from left to right, around the middle of its node.</summary>
public sealed class Row(float spacing) : Component
{
    protected internal override void OnArrange()
    {
        var shown = Node.Children.Where(child => child.IsActive).ToList();
        var left = (spacing - shown.Sum(child => child.Width + spacing)) / 2;
        foreach (var child in shown)
        {
            child.X = left + (child.Width * child.Pivot.X);
            left += child.Width + spacing;
        }
    }
}
