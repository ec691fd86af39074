namespace Riddlebox.Engine;

/// <summary>
/// Changes one property over time. When it begins, it takes over from any other tween of that property.
/// </summary>
public sealed class Tween : Animation
{
    public const int Forever = -1;

    private readonly string? _property;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private LoopType _loopType;
    private int _passes = 1;
    private double _elapsed;

    /// <param name="begin">Reads the start value, and returns the action that shows a progress from 0 to 1.</param>
    internal Tween(Node target, string? property, float duration, Func<Action<float>> begin)
        : base(target)
    {
        _property = property;
        _duration = duration;
        _begin = begin;
    }

    public Tween Eased(Ease curve)
    {
        _ease = curve;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>.</param>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        _passes = count == 0 ? 1 : count;
        _loopType = type;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    internal override double Advance(double seconds)
    {
        if (_show is null)
        {
            Target.Scene.Tweens.KillIf(IsRival);
            _show = _begin();
        }

        _elapsed += seconds;
        var total = _duration > 0 ? _duration * (_passes < 0 ? double.PositiveInfinity : _passes) : 0;
        if (_elapsed + Wait.Tolerance < total)
        {
            var pass = Math.Floor(_elapsed / _duration);
            Show((long)pass, (float)((_elapsed / _duration) - pass));
            return 0;
        }

        Show(Math.Max(_passes, 1) - 1, 1);
        Kill();
        if (_onComplete is not null)
        {
            // A fault in one call must not strand its sequence halfway, with the screen covered, say.
            Scene.Guard(_onComplete);
        }

        return Math.Max(_elapsed - total, 0);
    }

    private bool IsRival(Animation other) =>
        _property is not null && other is Tween { _show: not null } tween && tween.Target == Target
        && tween._property == _property;

    private void Show(long pass, float time)
    {
        var share = _loopType == LoopType.Yoyo && pass % 2 == 1 ? 1 - time : time;
        _show!(share is 0 or 1 ? share : _ease.Apply(share));
    }
}
