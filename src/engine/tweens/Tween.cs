namespace Riddlebox.Engine;

/// <summary>
/// Changes one property over time. When it begins, it takes over from any other tween of that property.
/// </summary>
public sealed class Tween : Animation
{
    public const int Forever = -1;

    private readonly string? property;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int passes = 1;
    private double elapsed;

    /// <param name="begin">Reads the start value, and returns the action that shows a progress from 0 to 1.</param>
    internal Tween(Node target, string? property, float duration, Func<Action<float>> begin)
        : base(target)
    {
        this.property = property;
        this.duration = duration;
        this.begin = begin;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>.</param>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        passes = count == 0 ? 1 : count;
        loopType = type;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    internal override double Advance(double seconds)
    {
        if (show is null)
        {
            Target.Scene.Tweens.KillIf(IsRival);
            show = begin();
        }

        elapsed += seconds;
        var total = duration > 0 ? duration * (passes < 0 ? double.PositiveInfinity : passes) : 0;
        if (elapsed + Wait.Tolerance < total)
        {
            var pass = Math.Floor(elapsed / duration);
            Show((long)pass, (float)((elapsed / duration) - pass));
            return 0;
        }

        Show(Math.Max(passes, 1) - 1, 1);
        Kill();
        if (onComplete is not null)
        {
            // A fault in one call must not strand its sequence halfway, with the screen covered, say.
            Scene.Guard(onComplete);
        }

        return Math.Max(elapsed - total, 0);
    }

    private bool IsRival(Animation other) =>
        property is not null && other is Tween { show: not null } tween && tween.Target == Target
        && tween.property == property;

    private void Show(long pass, float time)
    {
        var share = loopType == LoopType.Yoyo && pass % 2 == 1 ? 1 - time : time;
        show!(share is 0 or 1 ? share : ease.Apply(share));
    }
}
