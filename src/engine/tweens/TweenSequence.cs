/*
 * Plays stages in order, each a group of animations that run side by side. Then opens a stage and
 * With fills the latest one, so a chain has to begin with Then, Wait or Call. Advance hands the
 * time that one stage leaves unused to the next, so short stages can end within a single step.
 */
namespace Riddlebox.Engine;

/// <summary>Tweens, waits and calls that run one after the other.</summary>
public sealed class TweenSequence : Animation
{
    private readonly List<List<Animation>> _stages = [];
    private int _current;

    internal TweenSequence(Node target)
        : base(target)
    {
    }

    /// <summary>Runs an animation when all before it have ended.</summary>
    public TweenSequence Then(Animation animation)
    {
        _stages.Add([]);
        return With(animation);
    }

    /// <summary>Runs an animation together with the one before it.</summary>
    public TweenSequence With(Animation animation)
    {
        // Left in the runner, the animation would advance twice per step.
        Target.Scene.Tweens.Remove(animation);
        _stages[^1].Add(animation);
        return this;
    }

    public TweenSequence Wait(float seconds) => Then(Pause(seconds));

    public TweenSequence Call(Action action) => Then(Pause(0).OnComplete(action));

    internal override double Advance(double seconds)
    {
        for (; _current < _stages.Count && IsAlive; _current++)
        {
            var leftOver = seconds;
            foreach (var animation in _stages[_current].Where(animation => animation.IsAlive))
            {
                // The longest animation decides: if two leave 0.04 and 0.02 seconds, the next
                // stage gets 0.02.
                leftOver = Math.Min(leftOver, animation.Advance(seconds));
            }

            if (_stages[_current].Exists(animation => animation.IsAlive))
            {
                return 0;
            }

            seconds = leftOver;
        }

        Kill();
        return seconds;
    }

    internal override void KillIf(Predicate<Animation> condition)
    {
        base.KillIf(condition);
        // A rival tween can end one animation here while the others play on.
        _stages.ForEach(stage => stage.ForEach(animation => animation.KillIf(condition)));
    }

    private Tween Pause(float seconds) => Target.TweenValue(0, 1, seconds, _ => { });
}
