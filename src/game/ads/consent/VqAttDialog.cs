/*
 * Builds the pre-permission sheet and plays its entrance, its two buttons and its exit. The owner
 * calls one of the Setup methods, then Show or QuickShow, and gets the answer through Selected.
 */
namespace Riddlebox.Ads;

/// <summary>The game's own pre-permission dialog. Its buttons act only while it stands still on the screen.</summary>
public sealed class VqAttDialog : VqAttAbstractDialog
{
    private const float ShowTime = 0.4f;
    private const float QuickShowTime = 0.1f;
    private const float HideTime = 0.2f;
    private const float StartScale = 0.9f;

    /// <summary>The pictures that the remote background type chooses from.</summary>
    private static readonly string[] Backgrounds = ["ui/wren-thinking", "ui/wren-happy", "ui/wren-pointing"];

    /// <summary>
    /// Opens when the fade-in ends and shuts at the first accepted tap, so that one showing raises
    /// Selected at most once.
    /// </summary>
    private bool _takesAnswer;

    private Node Sheet => Node["Dialog"];

    /// <summary>
    /// Setup and OnCreated find the children by these names, so the two sides must change together.
    /// </summary>
    public static Node Layout() => new VqAttDialog().In(Veil("veil", Theme.Night.WithAlpha(0.92f)).Holding(Dialog(
        Icons.Shield,
        height: 900,
        Heading("top", "Before we go on", Theme.Text).Sized(Theme.DialogContentWidth, 120).FromTop(136),
        Art("bg", Backgrounds[0], 230, 230).FromTop(316),
        DialogText("bottom", "", top: 442, height: 170),
        DialogFooter(PrimaryButton("btn_yes", "Continue"), row: 1),
        DialogFooter(PaperButton("btn_no", "No, thanks")))));

    /// <summary>
    /// Replaces only the lower text; the heading and the picture stay as they were.
    /// </summary>
    public override void Setup(string? text) => Sheet["bottom"].Text = LineBreaks.Unescape(text);

    public override void Setup(string? topText, string? bottomText, int backgroundType)
    {
        Setup(bottomText);
        Sheet["top"].Text = LineBreaks.Unescape(topText);
        // An index outside the array falls back to the first picture: 2 gives wren-pointing, while
        // 3 or -1 gives wren-thinking.
        Sheet["bg"].Picture = Scene.Resources.Picture(Backgrounds.ElementAtOrDefault(backgroundType) ?? Backgrounds[0]);
    }

    public override void Show() => Appear(ShowTime);

    public override void QuickShow() => Appear(QuickShowTime);

    protected override void OnCreated()
    {
        Sheet["btn_yes"].OnClick(() => Answer(isConsent: true));
        Sheet["btn_no"].OnClick(() => Answer(isConsent: false));
    }

    private void Appear(float seconds)
    {
        (Node.Alpha, Sheet.Scale) = (0, new Vector2(StartScale));
        Sheet.ScaleTo(1, seconds).Eased(Ease.OutBack);
        Node.FadeTo(1, seconds).OnComplete(() => _takesAnswer = true);
    }

    private void Answer(bool isConsent)
    {
        if (_takesAnswer)
        {
            _takesAnswer = false;
            Node.FadeTo(0, HideTime).OnComplete(Node.Destroy);
            // The answer goes out without waiting for the fade-out, at whose end the node is
            // destroyed.
            RaiseSelected(isConsent);
        }
    }
}
