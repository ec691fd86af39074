/*
 * Starts its tween in OnStarted and keeps no handle to it, so nothing here kills or restarts it
 * when the node is hidden.
 */
namespace Riddlebox.Framework;

/// <summary>Spins its node clockwise: once, or without end.</summary>
public sealed class SimpleImageAnimation(float animationTime) : Component
{
    public Ease EaseType { get; init; } = Ease.Linear;

    public bool OnLoop { get; init; }

    public LoopType LoopType { get; init; }

    protected override void OnStarted() =>
        Node.RotateTo(-360, animationTime).Eased(EaseType).Looped(OnLoop ? Tween.Forever : 1, LoopType);
}
