namespace Riddlebox.Framework;

/// <summary>
/// A screen. It is created once and initialised at every show. Whatever it has put off with <c>After</c>,
/// <c>StartRoutine</c> or <c>Sequence</c> is dropped when it is left, and so never fires over another screen.
/// </summary>
public abstract class LayerBase : Component
{
    private readonly List<Node> _overlays = [];

    public BottomAdvertisement Advertisement { get; init; } = BottomAdvertisement.BANNER;

    public TrapAdvertisment TrapAdvertisment { get; init; }

    /// <summary>A third of the time that the change away from this screen takes.</summary>
    public float FadeTime { get; init; } = 0.12f;

    /// <summary>The header bar stays away from this screen, whatever the change to it asked for.</summary>
    public bool HidesHeader { get; init; }

    /// <summary>The screen is shown, and no change away from it has been asked for.</summary>
    public bool IsCurrent { get; private set; }

    protected static GameManager Game => GameManager.Instance;

    protected static LayerManager Layers => LayerManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    /// <summary>Once, at the start, before the document is in: binds the buttons.</summary>
    public virtual void Create()
    {
    }

    /// <summary>Before a change to this screen, while the previous one still shows.</summary>
    public virtual void PreInitialize()
    {
    }

    /// <summary>At every show.</summary>
    public virtual void Initialize()
    {
        Activate();
        Game.CheckNetwork();
        Layers.FadeTime = FadeTime;
        ScreenAds.SetBottomAdvertisment(Advertisement, Layers.GetLayer(Layers.PrevLayerName)?.Advertisement);
        ScreenAds.CheckTrap(TrapAdvertisment);
        InitializeGestures();
        foreach (var gauge in Node.All<PointMater>())
        {
            gauge.SetParamater(EtokiManager.Instance.ClassPoint);
        }

        foreach (var part in Node.All<AddParts>())
        {
            part.Initialize();
        }
    }

    /// <summary>The last open dialog over this screen has been closed.</summary>
    public virtual void OnDialogsClosed()
    {
    }

    /// <summary>Puts a card over all screens. It goes with this screen at the latest.</summary>
    public Node AddOverlay(Node card)
    {
        Own(card);
        return Scene.Root[CanvasLayer.OverUI].Add(card);
    }

    /// <summary>Makes a node that lies outside this screen go with it at the latest.</summary>
    public void Own(Node node) => _overlays.Add(node);

    /// <summary>Runs an action once the document is in, if the screen still shows then.</summary>
    public Job WaitLoadMethod(Action action) => StartRoutine(RunWhenLoaded(action));

    /// <summary>Drops everything that the screen has put off.</summary>
    internal void Leave()
    {
        IsCurrent = false;
        CancelJobs();
        Node.KillTweens();
    }

    internal void Deactivate()
    {
        Leave();
        _overlays.ForEach(card => card.Destroy());
        _overlays.Clear();
        Node.IsActive = false;
    }

    /// <summary>Shows the screen, for one that leaves out the rest of <see cref="Initialize"/>.</summary>
    protected void Activate()
    {
        IsCurrent = true;
        Node.IsActive = true;
    }

    /// <summary>The usual work of a button: a click sound, then a change of screen.</summary>
    protected static void ClickThrough(string name, bool dispHeader = true)
    {
        Sounds.Click();
        Layers.ChangeLayer(name, dispHeader);
    }

    protected void SetPointerClick(string path, Action action) => Node.Bind(path, CallbackType.PointerClick, action);

    protected void SetPointerDown(string path, Action action) => Node.Bind(path, CallbackType.PointerDown, action);

    protected void SetPointerUp(string path, Action action) => Node.Bind(path, CallbackType.PointerUp, action);

    private static IEnumerable<Wait> RunWhenLoaded(Action action)
    {
        yield return Wait.Until(() => Game.LoadDone);
        action();
    }

    private static void InitializeGestures()
    {
        ModelManager.Instance.RemoveGetstureCallback(FlickDirection.Right);
        ModelManager.Instance.RemoveGetstureCallback(FlickDirection.Left);
    }
}
