namespace Riddlebox.Framework;

/// <summary>
/// Shows one of the build's screens at a time. Its node's children are the screens, the first one first.
/// </summary>
public sealed class LayerManager(NameMap names) : SceneSingleton<LayerManager>
{
    /// <summary>The name under which the framework asks for the stage list. A build maps it to its own.</summary>
    public const string StageListName = "EtokiStageSelectLayer";

    /// <summary>The pause between a tap and its change, in which the button springs back.</summary>
    public const float LeadIn = 0.1f;

    private readonly Dictionary<string, LayerBase> _layersDictionary = [];
    private TweenSequence? _leadIn;

    /// <summary>The name of the current screen.</summary>
    public string LayerNanme { get; private set; } = "";

    public string PrevLayerName { get; private set; } = "";

    public LayerBase? Current => GetLayer(LayerNanme);

    /// <summary>Each screen sets this to its own fade time when it is shown.</summary>
    public float FadeTime { get; set; }

    /// <summary>From the moment that a change is asked for until it has ended. No button reacts meanwhile.</summary>
    public bool IsChanging => _leadIn is { IsAlive: true } || Fade.IsFading;

    private FadeLayer Fade => field ??= Scene.Root[CanvasLayer.Fade].Get<FadeLayer>();

    public void Initialize()
    {
        foreach (var screen in Node.Children)
        {
            screen.IsActive = false;
            _layersDictionary.Add(screen.Name, screen.Get<LayerBase>());
        }

        foreach (var layer in _layersDictionary.Values)
        {
            layer.Create();
        }

        SetLayer(Node.Children[0].Name);
    }

    /// <summary>The screen of that name, or null if the build has none.</summary>
    public LayerBase? GetLayer(string name) => _layersDictionary.GetValueOrDefault(names.Resolve(name));

    /// <summary>Whether the previous screen was one of these.</summary>
    public bool CameFrom(params IEnumerable<string> screens) => screens.Select(names.Resolve).Contains(PrevLayerName);

    public void PreInitialize(string name) => Require(name)?.PreInitialize();

    /// <summary>Shows a screen at once.</summary>
    public void SetLayer(string name)
    {
        if (Require(name) is { } layer)
        {
            PrevLayerName = LayerNanme;
            Show(layer);
        }
    }

    /// <summary>Shows the previous screen again at once. It stays the previous one.</summary>
    public void BackLayer()
    {
        if (Require(PrevLayerName) is { } layer)
        {
            Show(layer);
        }
    }

    /// <summary>Cross-fades to a screen, and afterwards shows or hides the header bar.</summary>
    public void ChangeLayer(string name, bool dispHeader = true)
    {
        if (Require(name) is not null)
        {
            Current?.Leave();
            Fade.CrossFade(name, dispHeader);
        }
    }

    /// <summary>Leaves the current screen, and after a pause runs the action that changes to another.</summary>
    public void AfterLeadIn(Action change, float pause = LeadIn)
    {
        Current?.Leave();
        _leadIn?.Kill();
        _leadIn = Sequence().Wait(pause).Call(change);
    }

    /// <summary>
    /// The change in two steps: the screen prepares itself now, and the cross-fade follows the lead-in.
    /// </summary>
    public void PrepareAndChangeLayer(string name)
    {
        PreInitialize(name);
        AfterLeadIn(() => ChangeLayer(name));
    }

    public void SetCover(float alpha, float time) => Fade.SetCover(alpha, time);

    private void Show(LayerBase layer)
    {
        Current?.Deactivate();
        UIManager.Instance.ClearFor(layer);
        LayerNanme = layer.Node.Name;
        Log.Info($"screen: {LayerNanme}");
        layer.Initialize();
    }

    private LayerBase? Require(string name)
    {
        var layer = GetLayer(name);
        if (layer is null)
        {
            Log.Error($"This build has no screen \"{name}\".");
        }

        return layer;
    }
}
