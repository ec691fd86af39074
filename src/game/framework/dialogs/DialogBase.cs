namespace Riddlebox.Framework;

/// <summary>A panel that slides in over the current screen. It is created once and initialised at every show.</summary>
public abstract class DialogBase : Component
{
    /// <summary>How long after a dialog's close the play screen takes input again.</summary>
    protected const float ResumeDelay = 0.5f;

    /// <summary>Runs before the dialog hides itself.</summary>
    public Action? HideDialogCallback { get; set; }

    public bool IsOpen => UI.IsOpen(this);

    /// <summary>The dialog is about the whole game, so it stays up when the screen beneath it changes.</summary>
    public virtual bool OutlivesScreens => false;

    protected static GameManager Game => GameManager.Instance;

    protected static LayerManager Layers => LayerManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    /// <summary>Once, at the start, before the document is in: binds the buttons.</summary>
    public virtual void Create()
    {
    }

    /// <summary>At every show: fills the dialog.</summary>
    public virtual void Initialize()
    {
    }

    public void Hide()
    {
        HideDialogCallback?.Invoke();
        UI.HideDialog(Node.Name);
    }

    /// <summary>What most close buttons do: hide the dialog, and let play go on a moment later.</summary>
    public void Close()
    {
        After(ResumeDelay, SetIsPlaying);
        Hide();
    }

    protected virtual void SetIsPlaying() => Game.isPlaying = true;

    /// <summary>Binds a child, if the layout has it.</summary>
    protected void SetPointerClick(string path, Action action) => Node.Find(path)?.OnClick(action);

    protected void SetPointerDown(string path, Action action) => Node[path].On(CallbackType.PointerDown, action);

    protected void SetPointerUp(string path, Action action) => Node[path].On(CallbackType.PointerUp, action);

    protected void DeletePointerClick(string path) => Node.Find(path)?.GetOrNone<CustomClickEvent>()?.DeleteCallback();
}
