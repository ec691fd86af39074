/*
 * Tweens a number from 0 up to the picture count, which Show turns into a picture; hiding the node
 * kills the tween and puts the first picture back.
 */
namespace Riddlebox.Framework;

/// <summary>Runs through its pictures by a tween whenever its node is shown.</summary>
public sealed class SpriteAnimation(IReadOnlyList<Picture> answerCircleList, float motionTime) : Component
{
    private Tween? _myAction;

    public Ease EaseType { get; init; } = Ease.Linear;

    public LoopType LoopType { get; init; }

    public int MotionCount { get; init; } = Tween.Forever;

    protected override void OnEnabled()
    {
        Show(0);
        _myAction = Node.TweenValue(0, answerCircleList.Count, motionTime, Show)
            .Eased(EaseType).Looped(MotionCount, LoopType);
    }

    protected override void OnDisabled()
    {
        _myAction?.Kill();
        Show(0);
    }

    /// <summary>
    /// The fraction is cut off: of 4 pictures, 2.7 shows index 2, and the clamp turns the end value
    /// 4 into 3.
    /// </summary>
    private void Show(float place) =>
        Node.Picture = answerCircleList[Math.Clamp((int)place, 0, answerCircleList.Count - 1)];
}
