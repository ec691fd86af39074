namespace Riddlebox.Modes.Common;

/// <summary>
/// The bubbles of a conversation, oldest first, in its node's scroll view, which follows the newest. The node hangs
/// from its top edge.
/// </summary>
public sealed class ChatColumn : Component
{
    private const float AppearTime = 0.2f;

    private float _fullHeight;

    public IReadOnlyList<Node> Bubbles => View.Content.Children;

    private ScrollView View => Node.Get<ScrollView>();

    /// <summary>Adds a bubble that has been filled, so that its height is known.</summary>
    public void Add(Node bubble) => Reveal(View.Content.Add(bubble));

    /// <summary>Brings out a bubble that has been waiting, hidden, at the end of the column.</summary>
    public void Reveal(Node bubble)
    {
        (bubble.IsActive, bubble.Alpha) = (true, 0);
        bubble.FadeTo(1, AppearTime);
        View.GlideToEnd();
    }

    /// <summary>Removes the newest bubbles, newest first.</summary>
    public void RemoveNewest(int count)
    {
        for (var removed = 0; removed < count && Bubbles.Count > 0; removed++)
        {
            RemoveLine(Bubbles.Count - 1);
        }
    }

    /// <summary>Removes the bubble at that place, counted from the oldest. The column closes up over it.</summary>
    public void RemoveLine(int index)
    {
        Bubbles[index].Destroy();
        View.VerticalPosition = 0;
    }

    public void Clear() => RemoveNewest(Bubbles.Count);

    /// <summary>Shows or hides a tray at the foot of the screen. The column gives way to it.</summary>
    public void ShowTray(Node tray, bool isShown)
    {
        tray.IsActive = isShown;
        tray.Arrange();
        var roomAbove = -Node.FromCanvas(tray.ToCanvas(tray.Bounds.Max)).Y;
        Node.Height = isShown ? Math.Min(roomAbove, _fullHeight) : _fullHeight;

        // The glide's length is taken from the viewport, which takes its new height only when arranged.
        Node.Arrange();
        View.GlideToEnd();
    }

    protected override void OnCreated() => _fullHeight = Node.Height;
}
