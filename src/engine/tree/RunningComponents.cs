namespace Riddlebox.Engine;

/// <summary>The components that are running, in the order in which they began to.</summary>
internal sealed class RunningComponents
{
    // Hooks start and stop components while the list is walked, so a removal only leaves a gap to close later.
    private readonly List<Component?> slots = [];
    private readonly Dictionary<Component, int> places = [];
    private readonly Queue<Component> newcomers = new();

    public void Add(Component component)
    {
        places[component] = slots.Count;
        slots.Add(component);
        newcomers.Enqueue(component);
    }

    public void Remove(Component component)
    {
        places.Remove(component, out var place);
        slots[place] = null;
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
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
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            Call(slots[i], static component => component.OnUpdate());
        }
    }

    /// <summary>Walks backwards: a parent begins to run before its children, and must be laid out after them.</summary>
    public void Arrange()
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            Call(slots[i], static component => component.OnArrange());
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
        if (slots.RemoveAll(static component => component is null) == 0)
        {
            return;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            places[slots[i]!] = i;
        }
    }
}
