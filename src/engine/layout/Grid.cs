namespace Riddlebox.Engine;

/// <summary>Sets children of one size in centred rows, top down, and makes its node as high as the rows.</summary>
public sealed class Grid(int columns, float spacing) : Component
{
    protected internal override void OnArrange()
    {
        var height = 0f;
        foreach (var (index, child) in Node.Children.Where(child => child.IsActive).Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var top = row * (child.Height + spacing);
            child.Pinned(Anchor.Top, (column - ((columns - 1) / 2f)) * (child.Width + spacing), -top);
            height = top + child.Height;
        }

        Node.Height = height;
    }
}
