namespace Riddlebox.Modes.Common;

/// <summary>A card over a play screen. It closes at a tap or after a while, and then leads to the question.</summary>
public abstract class IntroCard : Component
{
    private const float FadeOutTime = 0.25f;

    private bool _isClosing;

    public float StaySeconds { get; init; } = 2.2f;

    /// <summary>The start notice comes between the card and the question.</summary>
    public bool IsStartImage { get; init; }

    /// <summary>When set, it runs in place of the way to the question.</summary>
    public Action? Callback { get; set; }

    public void Close()
    {
        // The screen beneath may be on its way out, and then its question must not start any more.
        if (_isClosing || LayerManager.Instance.Current is not ({ IsCurrent: true } and IPlayScreen screen))
        {
            return;
        }

        _isClosing = true;
        Node.FadeTo(0, FadeOutTime).OnComplete(Node.Destroy);
        (Callback ?? (IsStartImage ? ShowStartDialog : screen.ShowQuestion))();
    }

    protected override void OnCreated()
    {
        GameManager.Instance.isPlaying = false;
        Node.OnTap(Close);
        After(StaySeconds, Close);
    }

    private static void ShowStartDialog() =>
        UIManager.Instance.ShowDialog(nameof(StartDialog), UIManager.UsualSlideTime);
}
