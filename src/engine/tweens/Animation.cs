namespace Riddlebox.Engine;

/// <summary>
/// A tween or a sequence. It starts by itself at the next step, and ends with its node at the latest.
/// </summary>
public abstract class Animation
{
    private protected Animation(Node target)
    {
        Target = target;
        target.Scene.Tweens.Add(this);
    }

    public bool IsAlive { get => field && !Target.IsDestroyed; private set; } = true;

    internal Node Target { get; }

    /// <summary>Stops the animation where it is. Nothing that was still to come is called.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Moves on, and returns the part of the time that is left over once the animation has ended.</summary>
    internal abstract double Advance(double seconds);

    internal virtual void KillIf(Predicate<Animation> condition)
    {
        if (condition(this))
        {
            Kill();
        }
    }
}
