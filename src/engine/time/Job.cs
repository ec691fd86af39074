namespace Riddlebox.Engine;

/// <summary>Work that a component has put off: a delayed call or a waiting routine.</summary>
public abstract class Job
{
    private protected Job(Component owner) => Owner = owner;

    public bool IsPending { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Component Owner { get; }

    public void Cancel() => IsPending = false;

    /// <summary>Does whatever is due at this step.</summary>
    internal abstract void Step();
}
