namespace Riddlebox.Engine;

/// <summary>The components that are running, in the order in which they began to.</summary>
internal sealed class RunningComponents
{
    // Hooks start and stop components while the list is walked, so a removal only leaves a gap to close later.
    private readonly List<Component?> _slots = [];
    private readonly Dictionary<Component, int> _places = [];
    private readonly Queue<Component> _newcomers = new();

    public void Add(Component component)
    {
        _places[component] = _slots.Count;
        _slots.Add(component);
        _newcomers.Enqueue(component);
    }

    public void Remove(Component component)
    {
        _places.Remove(component, out var place);
        _slots[place] = null;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                Scene.Guard(component.OnStarted);
            }
        }
    }

    public void Update()
    {
        StartNewcomers();
        CloseGaps();
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            Call(_slots[i], static component => component.OnUpdate());
        }
    }

    /// <summary>Walks backwards: a parent begins to run before its children, and must be laid out after them.</summary>
    public void Arrange()
    {
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            Call(_slots[i], static component => component.OnArrange());
        }
    }

    private static void Call(Component? component, Action<Component> hook)
    {
        try
        {
            if (component is not null)
            {
                hook(component);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, exception);
        }
    }

    private void CloseGaps()
    {
        if (_slots.RemoveAll(static component => component is null) == 0)
        {
            return;
        }

        for (var i = 0; i < _slots.Count; i++)
        {
            _places[_slots[i]!] = i;
        }
    }
}
