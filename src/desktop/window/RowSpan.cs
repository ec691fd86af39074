namespace Riddlebox.Desktop;

/// <summary>The rows of the window's pixels from the top one up to, and not including, the bottom one.</summary>
internal readonly record struct RowSpan(int Top, int Bottom)
{
    public bool IsEmpty => Bottom <= Top;

    public int Height => Bottom - Top;
}
