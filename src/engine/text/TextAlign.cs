namespace Riddlebox.Engine;

/// <summary>
/// Where a text lies along one axis of its label: at the left or top, in the middle, at the right or bottom.
/// </summary>
public enum TextAlign
{
    Start,
    Centre,
    End,
}
