namespace Riddlebox.Modes.Common;

/// <summary>A screen that knows which mode it belongs to.</summary>
public abstract class ModeScreenBase(Mode mode) : LayerBase
{
    protected Mode Mode => mode;

    protected static Status Status => RemoteDataManager.Instance.GetStatus();

    /// <summary>The list that this build's list buttons lead to.</summary>
    protected string ChosenList => Game.UseStageSelectPage ? Mode.PageList : Mode.List;

    public virtual void OnPointerClickBtnList() => ClickThrough(ChosenList);

    protected static void ClickAndShare(string? text)
    {
        Sounds.Click();
        ShareManager.Instance.Share(text);
    }

    /// <summary>Binds a button that a build's layout may have or leave out.</summary>
    protected void SetOptionalClick(string path, Action action) => Node.Find(path)?.OnClick(action);
}
