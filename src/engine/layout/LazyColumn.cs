namespace Riddlebox.Engine;

/// <summary>
/// A scroll view's content of any number of equally high rows. Only the rows near the view exist, so a long list costs
/// no more than a short one.
/// </summary>
/// <param name="spacing">The gap between two rows.</param>
/// <param name="padding">The gap above the first row and below the last.</param>
public sealed class LazyColumn(float spacing, float padding = 0) : Component
{
    /// <summary>This many rows stand ready beyond each end of the view, while their pictures load.</summary>
    private const int SpareRows = 6;

    private readonly SortedList<int, Node> _rows = [];
    private Func<int, Node>? _makeRow;
    private int _count;
    private float _pitch;

    /// <summary>Replaces the rows.</summary>
    /// <param name="makeRow">Makes the row at a place, from 0. It is asked again for one that comes back.</param>
    public void Show(int count, Func<int, Node> makeRow)
    {
        Node.DestroyChildren();
        _rows.Clear();
        (_count, _makeRow) = (count, makeRow);
        _pitch = spacing + (count > 0 ? AddRow(0).Height : 0);
        Node.Height = Math.Max((count * _pitch) - spacing, 0) + (2 * padding);
        OnArrange();
    }

    protected internal override void OnArrange()
    {
        if (_count == 0)
        {
            return;
        }

        var first = Math.Max((int)(Node.Y / _pitch) - SpareRows, 0);
        var last = Math.Min((int)((Node.Y + Node.Parent!.Bounds.Size.Y) / _pitch) + SpareRows, _count - 1);
        foreach (var (place, row) in _rows.Where(row => row.Key < first || row.Key > last).ToList())
        {
            _rows.Remove(place);
            row.Destroy();
        }

        for (var place = first; place <= last; place++)
        {
            if (!_rows.ContainsKey(place))
            {
                AddRow(place);
            }
        }
    }

    private Node AddRow(int place)
    {
        var row = _rows[place] = _makeRow!(place);
        row.At(Anchor.Top, row.X, -padding - (place * _pitch) - (row.Height * (1 - row.Pivot.Y)));
        Node.Add(row).SiblingIndex = _rows.IndexOfKey(place);
        return row;
    }
}
