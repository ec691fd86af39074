namespace Riddlebox.Framework;

/// <summary>
/// Shows the build's dialogs, which are its node's children, and the header bar. The backdrop is its alone and follows
/// the dialogs that are open, so no screen can leave it up by mistake.
/// </summary>
public sealed class UIManager(NameMap names) : SceneSingleton<UIManager>
{
    /// <summary>How long the backdrop takes to come and go.</summary>
    public const float BackdropFadeTime = 0.3f;

    /// <summary>The slide time of most dialogs.</summary>
    public const float UsualSlideTime = 0.5f;

    private const float DimAlpha = 0.95f;
    private const float DialogAwayY = -2000;
    private const float HeaderShownY = 609;
    private const float HeaderAwayY = 725;

    private readonly Dictionary<string, DialogBase> _dialogsDictionary = [];

    /// <summary>The open dialogs from back to front, and whether each dims what lies behind it.</summary>
    private readonly OrderedDictionary<DialogBase, bool> _open = [];

    /// <summary>While set, no button reacts.</summary>
    public bool ButtonLock { get; set; }

    public float HeaderDispTime { get; set; } = 0.25f;

    /// <summary>How long a dialog takes to slide in or out. It stays as the last caller set it.</summary>
    public float DialogDispTime { get; set; } = UsualSlideTime;

    /// <summary>The page of the case file that flicks have turned to, from 1.</summary>
    public int NowPage { get; set; } = 1;

    public int MaxPage { get; set; } = 4;

    /// <summary>The action of the header's back button. Each screen that has a way back sets it when shown.</summary>
    public Action? CallbackBtnBack { get; set; }

    /// <summary>Slides the header bar in or out, where the build has one.</summary>
    public bool IsHeader
    {
        get;
        set
        {
            field = value && LayerManager.Instance.Current is not { HidesHeader: true };
            Scene.Root.Find(CanvasLayer.Header)?.MoveY(field ? HeaderShownY : HeaderAwayY, HeaderDispTime);
        }
    }

    public bool HasOpenDialog => _open.Count > 0;

    /// <summary>The backdrop behind the frontmost dialog.</summary>
    private Node OverFade => Node[nameof(OverFade)];

    public void Initialize()
    {
        (OverFade.Alpha, OverFade.IsActive) = (0, false);
        foreach (var dialog in Node.All<DialogBase>())
        {
            _dialogsDictionary.Add(dialog.Node.Name, dialog);
            PutAway(dialog);
            dialog.Create();
        }

        if (Scene.Root.Find(CanvasLayer.Header) is { } header)
        {
            header.Y = HeaderAwayY;
            header.Get<Header>().Create();
        }
    }

    /// <summary>The dialog of that name, or null if the build has none.</summary>
    public DialogBase? GetDialog(string name) => _dialogsDictionary.GetValueOrDefault(names.Resolve(name));

    /// <summary>The dialog that is named after its class, which the build must have.</summary>
    public T GetDialog<T>()
        where T : DialogBase => GetDialog(typeof(T).Name) as T
        ?? throw new InvalidOperationException($"This build has no dialog \"{typeof(T).Name}\".");

    public bool IsOpen(DialogBase dialog) => _open.ContainsKey(dialog);

    /// <summary>Shows a dialog over a dimmed screen.</summary>
    /// <param name="slideTime">If given, it becomes the <see cref="DialogDispTime"/>.</param>
    public void ShowDialog(string name, float? slideTime = null) => Show(name, slideTime, dims: true);

    /// <summary>Shows a dialog without dimming the screen.</summary>
    public void ShowNoAniDialog(string name, float? slideTime = null) => Show(name, slideTime, dims: false);

    /// <summary>Hides a dialog. One that is not open, or not in the build, is ignored.</summary>
    public void HideDialog(string name)
    {
        if (GetDialog(name) is not { } dialog || !_open.Remove(dialog))
        {
            return;
        }

        dialog.Node.IgnoresPointer = true;
        dialog.Node.KillTweens();
        dialog.Node.MoveY(DialogAwayY, DialogDispTime).Eased(Ease.InQuad).OnComplete(() => PutAway(dialog));
        UpdateBackdrop();
        if (!HasOpenDialog)
        {
            LayerManager.Instance.Current?.OnDialogsClosed();
        }
    }

    /// <summary>Lets flicks turn the pages of the case file, until the next screen is shown.</summary>
    public void TurnPagesByFlick()
    {
        ModelManager.Instance.AddGestureCallback(FlickDirection.Right, FlickRightCallback);
        ModelManager.Instance.AddGestureCallback(FlickDirection.Left, FlickLeftCallback);

        // The case file turns to the page that is named here when it next looks.
        void FlickRightCallback() => NowPage = Math.Max(NowPage - 1, 1);
        void FlickLeftCallback() => NowPage = Math.Min(NowPage + 1, MaxPage);
    }

    /// <summary>
    /// Takes away what belonged to the screen that is being left, with all that it still meant to do.
    /// </summary>
    internal void ClearFor(LayerBase next)
    {
        CallbackBtnBack = null;
        IsHeader &= !next.HidesHeader;
        foreach (var dialog in _dialogsDictionary.Values.Where(dialog => !dialog.OutlivesScreens))
        {
            _open.Remove(dialog);
            dialog.CancelJobs();
            PutAway(dialog);
        }

        UpdateBackdrop();
    }

    private static void PutAway(DialogBase dialog)
    {
        dialog.Node.KillTweens();
        (dialog.Node.Y, dialog.Node.IsActive) = (DialogAwayY, false);
    }

    private void Show(string name, float? slideTime, bool dims)
    {
        if (GetDialog(name) is not { } dialog)
        {
            Log.Error($"This build has no dialog \"{name}\".");
            return;
        }

        Log.Info($"dialog: {dialog.Node.Name}");
        DialogDispTime = slideTime ?? DialogDispTime;
        _open.Remove(dialog);
        _open.Add(dialog, dims);
        UpdateBackdrop();

        dialog.Node.KillTweens();
        (dialog.Node.IsActive, dialog.Node.IgnoresPointer) = (true, false);
        dialog.Initialize();
        if (dialog.IsOpen)
        {
            dialog.Node.MoveY(0, DialogDispTime).Eased(Ease.OutCubic);
        }
    }

    private void UpdateBackdrop()
    {
        OverFade.KillTweens();
        if (!HasOpenDialog)
        {
            OverFade.FadeTo(0, BackdropFadeTime).OnComplete(() => OverFade.IsActive = false);
            return;
        }

        OverFade.IsActive = true;
        OverFade.BringToFront();
        _open.Keys.Last().Node.BringToFront();
        OverFade.FadeTo(_open.ContainsValue(true) ? DimAlpha : 0, BackdropFadeTime);
    }
}
