namespace Riddlebox.Engine;

/// <summary>A behaviour attached to a node. The scene calls its hooks, always on the main thread.</summary>
public abstract class Component
{
    private bool _isCreated;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");
        internal set
        {
            field = value;
            IsAttached = true;
        }
    }

    public Scene Scene => Node.Scene;

    /// <summary>The component's own switch. It runs only while its node is shown too.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The component runs, or is about to: its node is just joining the tree or being shown.</summary>
    internal bool MayRun => IsEnabled && !IsDestroyed && Node.IsActiveInTree;

    private protected bool IsAttached { get; private set; }

    /// <summary>Calls an action after a delay, even if the node has been hidden by then.</summary>
    public Job After(float seconds, Action action) => Scene.Scheduler.Add(new DelayedCall(this, seconds, action));

    /// <summary>
    /// Runs a routine up to its first wait now, and the rest in later steps. Hiding the node stops it.
    /// </summary>
    public Job StartRoutine(IEnumerable<Wait> steps) => Scene.Scheduler.Add(new Routine(this, steps).Begin());

    /// <summary>Cancels all delayed calls and routines of this component.</summary>
    public void CancelJobs() => Scene.Scheduler.Cancel<Job>(this);

    /// <summary>Starts an empty sequence that belongs to this component's node.</summary>
    public TweenSequence Sequence() => Node.Sequence();

    /// <summary>Once, when the node joins the tree, shown or not.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>At every step while the component runs.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>At the end of a step in which something changed; children come before their parents.</summary>
    protected internal virtual void OnArrange()
    {
    }

    /// <summary>Each time the component stops running.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>When the game goes to the background, and when it returns.</summary>
    protected internal virtual void OnBackground(bool isInBackground)
    {
    }

    /// <summary>Once, when the component, its node or the whole scene is torn down.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    internal virtual void Announce()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Scene.Guard(OnCreated);
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isCreated && IsEnabled && !IsDestroyed && Node.IsShown;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Scene.Invalidate();
        if (shouldRun)
        {
            Scene.Running.Add(this);
            Scene.Guard(OnEnabled);
        }
        else
        {
            Scene.Running.Remove(this);
            Scene.Scheduler.Cancel<Routine>(this);
            Scene.Guard(OnDisabled);
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshRunning();
        if (_isCreated)
        {
            Scene.Guard(OnDestroyed);
        }
    }
}
