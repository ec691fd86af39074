/*
 * Types each row over the picture and moves on only by taps. The base opens it once the data has
 * loaded; the dimming then fades in while the first row plays, and fades out before the node is
 * destroyed.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A prologue whose rows are typed over one picture, dimmed by the child "Fade".</summary>
public class TextPrologue : PrologueBase
{
    private const float DimAlpha = 0.6f;
    private const float DimTime = 1;

    protected override Node Arrow => Node["NextBtnImage"];

    protected override TypedText Text { get; } = new(secondsPerLetter: 0.1f) { SecondsPerLine = 0.3f };

    protected override void OnStarted()
    {
        Node["PrologueText"].With(Text).Hidden();
        Node.Bind("NextButton", CallbackType.PointerClick, OnPointerClickNext);
        base.OnStarted();
    }

    protected override void Open()
    {
        Dim(DimAlpha);
        base.Open();
    }

    protected override void Play(Prologue row)
    {
        (Node["StageImage"].Alpha, Text.Node.IsActive) = (1, true);
        Type(row.Text);
    }

    protected override void End()
    {
        Text.Node.IsActive = false;
        Dim(0).OnComplete(Node.Destroy);
    }

    private Tween Dim(float alpha) => Node["Fade"].FadeTo(alpha, DimTime).Eased(Ease.OutCubic);

    private void OnPointerClickNext()
    {
        // The arrow shows only when a row is fully typed, so taps during the typing or the closing
        // fade do nothing.
        if (Arrow.IsActive)
        {
            PlayRow(Row + 1);
        }
    }
}
