namespace Riddlebox.Engine;

/// <summary>
/// A named object in the scene's tree. It is built loose; its components come to life when it joins the tree.
/// Later siblings are drawn over earlier ones.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Scene Scene { get; } = Scene.Current;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. It is shown only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshShown();
            }
        }
    } = true;

    /// <summary>The node is in the tree, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings: 0 lies at the back.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Invalidate();
            }
        }
    }

    /// <summary>What <see cref="IsShown"/> is, or will be once the hooks that are running now have returned.</summary>
    internal bool IsActiveInTree => IsActive && (_isRoot || Parent is { IsActiveInTree: true });

    private bool IsInTree => _isRoot || Parent is { IsInTree: true };

    /// <summary>The descendant at a path of names joined by slashes, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no child \"{path}\".");

    /// <summary>The descendant at a path of names joined by slashes, or null.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>Puts a loose node in front of the other children, and returns it.</summary>
    public Node Add(Node child)
    {
        if (child.Parent is not null || child.IsDestroyed)
        {
            throw new InvalidOperationException($"{child.Path} is not a loose node.");
        }

        _children.Add(child);
        child.Parent = this;
        if (IsInTree)
        {
            child.All<Component>().ToList().ForEach(component => component.Announce());
            child.RefreshShown();
        }

        return child;
    }

    /// <summary>Attaches a component, and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Node = this;
        if (IsInTree)
        {
            component.Announce();
            component.RefreshRunning();
        }

        return component;
    }

    public void Remove(Component component)
    {
        if (_components.Remove(component))
        {
            component.Destroy();
        }
    }

    /// <summary>The node's first component of that type, which must exist.</summary>
    public T Get<T>()
        where T : class => GetOrNone<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    public T? GetOrNone<T>()
        where T : class => _components.Find(static component => component is T) as T;

    /// <summary>The first component of that type on this node or on the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => GetOrNone<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This node and all its descendants, shown or not, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>Every component of that type in the subtree.</summary>
    public IEnumerable<T> All<T>() => Subtree().SelectMany(node => node._components).OfType<T>();

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the node out of the tree for good, with its children, tweens and delayed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActive = false;
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            node._components.ToList().ForEach(component => component.Destroy());
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren() => _children.ToList().ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static Node CreateRoot(string name, Vector2 size) =>
        new(name) { _isRoot = true, IsShown = true, Size = size };

    /// <summary>Like <see cref="GetAbove{T}"/>, but passes over components that are switched off.</summary>
    internal T? GetRunningAbove<T>()
        where T : class =>
        _components.Find(static component => component is T && component.IsRunning) as T
        ?? Parent?.GetRunningAbove<T>();

    /// <summary>Tells the scene that the node looks different now.</summary>
    internal void Invalidate()
    {
        if (IsShown)
        {
            Scene.Invalidate();
        }
    }

    private void RefreshShown()
    {
        var isShown = IsActive && (_isRoot || Parent is { IsShown: true });
        if (isShown == IsShown)
        {
            return;
        }

        IsShown = isShown;
        Scene.Invalidate();

        // The hooks may add and remove components and children, hence the copies.
        _components.ToList().ForEach(component => component.RefreshRunning());
        _children.ToList().ForEach(child => child.RefreshShown());
    }
}
