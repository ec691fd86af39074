namespace Riddlebox.Modes.Classic;

/// <summary>The case file of the selected stage: four tabs, whose pages are turned by flicks.</summary>
public sealed class ListLayer : LayerBase
{
    private static readonly Dictionary<DialogType, string> Tabs = new()
    {
        [DialogType.CaseBackground] = "CaseList",
        [DialogType.SiteCondition] = "SiteList",
        [DialogType.Suspect] = "SuspectList",
        [DialogType.Special] = "SpecialList",
    };

    private IReadOnlyList<CaseFilePage> _pages = [];
    private int _shownPage;

    public override void Create()
    {
        SetPointerClick(Tabs[DialogType.CaseBackground], OnPointerCaseList);
        SetPointerClick(Tabs[DialogType.SiteCondition], OnPointerSiteList);
        SetPointerClick(Tabs[DialogType.Suspect], OnPointerSuspectList);
        SetPointerClick(Tabs[DialogType.Special], OnPointerSpecialList);
    }

    public void OnPointerCaseList() => Select(DialogType.CaseBackground);

    public void OnPointerSiteList() => Select(DialogType.SiteCondition);

    public void OnPointerSuspectList() => Select(DialogType.Suspect);

    public void OnPointerSpecialList() => Select(DialogType.Special);

    public override void Initialize()
    {
        base.Initialize();
        UI.CallbackBtnBack = OnPointerBtnBack;
        UI.TurnPagesByFlick();
        Node["title"].Text = Game.Stage.StageName;
        Select(DialogType.CaseBackground);
    }

    /// <summary>
    /// Back to the riddle that the case file was opened from, at its question as after a miss, without the stage's
    /// titles; from the list, to the list. The header shows nowhere else.
    /// </summary>
    public void OnPointerBtnBack()
    {
        if (Layers.CameFrom(nameof(PlayLayer)))
        {
            Sounds.Click();
            ClassicMode.Instance.PlayAgain();
        }
        else
        {
            ClickThrough(LayerManager.StageListName);
        }
    }

    protected override void OnUpdate()
    {
        ModelManager.Instance.IsFlick = !UI.HasOpenDialog;
        if (UI.NowPage != _shownPage)
        {
            ShowPage();
        }
    }

    private void Select(DialogType selected)
    {
        foreach (var (tab, button) in Tabs)
        {
            Node[button]["on"].IsActive = tab == selected;
        }

        _pages = new CaseFile(Game.Stage, Game.GetPlayData().clearLevel).Pages(selected);
        (UI.NowPage, UI.MaxPage) = (1, _pages.Count);
        ShowPage();
    }

    private void ShowPage()
    {
        _shownPage = UI.NowPage;
        Node["pages"].DestroyChildren();
        Node["pages"].Add(CaseFileLayout.Sheet(_pages[_shownPage - 1], _shownPage, _pages.Count));
    }
}
