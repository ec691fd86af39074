/*
 * Starts an endless scale tween when the node is shown and kills it when the node is hidden.
 */
namespace Riddlebox.Framework;

/// <summary>Makes its node pulse while it is shown.</summary>
public sealed class IconAnimation(float addScale, float motionTime) : Component
{
    private Vector2 _originalScale;
    private Tween? _myAction;

    public Ease EaseType { get; init; } = Ease.InOutSine;

    public LoopType LoopType { get; init; } = LoopType.Yoyo;

    protected override void OnCreated() => _originalScale = Node.Scale;

    protected override void OnEnabled()
    {
        // Wherever the last tween was cut off, the pulse starts again from the scale kept at
        // creation and does not drift.
        Node.Scale = _originalScale;
        _myAction = Node.ScaleTo(_originalScale + new Vector2(addScale), motionTime)
            .Eased(EaseType).Looped(Tween.Forever, LoopType);
    }

    protected override void OnDisabled() => _myAction?.Kill();
}
