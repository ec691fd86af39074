namespace Riddlebox.Modes.Common;

/// <summary>Lifts the picked stage's picture out of its row and enlarges it, on the way into play.</summary>
public sealed class SelectionZoom : Component
{
    /// <summary>From the pick to the change of screen.</summary>
    public const float Duration = (2 * StepTime) + LayerManager.LeadIn;

    private const float StepTime = 0.3f;
    private const float StartScale = 0.47f;
    private const float EndScale = 2;

    private static readonly Vector2 EndPosition = new(0, 85);

    public void Play(Node row)
    {
        Node.Picture = StageRows.PictureOf(GameManager.Instance.Stage);
        Node.Position = (row.Find("Button/Image") ?? row).Centre;
        (Node.Scale, Node.Alpha, Node.IsActive) = (new Vector2(StartScale), 0, true);
        Sequence()
            .Then(Node.FadeTo(1, StepTime))
            .Call(() => UIManager.Instance.IsHeader = false)
            .Then(Node.MoveTo(EndPosition, StepTime)).With(Node.ScaleTo(EndScale, StepTime));
    }

    protected override void OnDisabled() => Node.IsActive = false;
}
