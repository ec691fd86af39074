using Microsoft.Extensions.Logging;

namespace Riddlebox.Engine;

/// <summary>One running game: a tree of nodes, stepped 60 times a second, and the services that it uses.</summary>
public sealed class Scene : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The canvas that everything is laid out on. Its origin is in the centre and y points up.</summary>
    public static readonly Vector2 CanvasSize = new(750, 1334);

    [ThreadStatic]
    private static Scene? current;

    private readonly Host _host;
    private readonly Dictionary<Type, object> _instances = [];
    private bool _needsLayout;
    private bool _isDisposed;

    /// <summary>Makes an empty scene, which becomes the current one.</summary>
    public Scene(Host host)
    {
        _host = host;
        MakeCurrent();
        Preferences = new Preferences(host.Files);
        Http = new Http(host.Http);
        Audio = new Audio(host.Resources, host.Mixer);
        Reminders = new Reminders(host.Clock, host.Desktop);
        Root = Node.CreateRoot("Canvas", CanvasSize);
        Input = new Input(Root);
    }

    /// <summary>The scene whose code is running on this thread.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("No scene runs on this thread.");

    public Node Root { get; }

    public Input Input { get; }

    public Audio Audio { get; }

    public Http Http { get; }

    public Preferences Preferences { get; }

    public Reminders Reminders { get; }

    public DataFolder Files => _host.Files;

    public Resources Resources => _host.Resources;

    public IDesktop Desktop => _host.Desktop;

    public TimeProvider Clock => _host.Clock;

    public Random Random => _host.Random;

    /// <summary>The number of steps taken so far.</summary>
    public long Steps { get; private set; }

    public bool IsInBackground { get; private set; }

    /// <summary>Something visible has changed since the scene was last drawn.</summary>
    public bool NeedsRedraw { get; internal set; } = true;

    internal static Scene? CurrentOrNone => current;

    internal ILogger Logger => _host.Logger;

    internal RunningComponents Running { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Renderer Renderer { get; } = new();

    /// <summary>Makes this the scene that singletons, new nodes and the log refer to on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Offers an object that is no component to <see cref="Find{T}"/>.</summary>
    public void Provide<T>(T instance)
        where T : class => _instances[typeof(T)] = instance;

    /// <summary>The provided object of that type, or else the first such component in the tree.</summary>
    public T? Find<T>()
        where T : class
    {
        if (_instances.TryGetValue(typeof(T), out var known) && known is not Component { IsDestroyed: true })
        {
            return (T)known;
        }

        var found = Root.All<T>().FirstOrDefault();
        if (found is not null)
        {
            Provide(found);
        }

        return found;
    }

    /// <summary>Moves the game on by <see cref="StepSeconds"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        Steps++;
        Running.StartNewcomers();
        Input.Step();
        Scheduler.Step();
        Tweens.Step();
        Running.Update();
        Running.StartNewcomers();
        if (_needsLayout)
        {
            // A pass that moves anything asks for another, so the layout settles whatever order its parts run in.
            _needsLayout = false;
            Running.Arrange();
        }

        Audio.Step();
        Reminders.Step();
        Preferences.WriteIfFlushed();
        NeedsRedraw |= Renderer.TakeArrivedPictures();
    }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        MakeCurrent();
        IsInBackground = isInBackground;
        foreach (var component in Root.All<Component>().ToList())
        {
            Guard(() => component.OnBackground(isInBackground));
        }

        Preferences.Write();
    }

    /// <summary>Opens a web link in the browser. Links come from documents, so any other kind is refused.</summary>
    public void OpenLink(string? link)
    {
        if (!WebAddress.TryParse(link, out var address))
        {
            Log.Warning($"Not opened, since it is no http or https link: {link}");
        }
        else if (!Desktop.OpenUrl(address))
        {
            Log.Warning($"The desktop could not open {address}");
        }
    }

    /// <summary>Tears the game down. Every component can still reach the others while it is told so.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        MakeCurrent();
        foreach (var component in Root.All<Component>().ToList())
        {
            Guard(component.OnDestroyed);
        }

        Preferences.Write();
        Audio.StopAll();
        Http.Dispose();
        Renderer.Dispose();
    }

    /// <summary>Runs game code so that a fault in it is logged and does not end the game.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, exception);
        }
    }

    internal void Invalidate()
    {
        NeedsRedraw = true;
        _needsLayout = true;
    }
}
