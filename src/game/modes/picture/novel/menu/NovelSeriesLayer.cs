namespace Riddlebox.Modes.Novel;

/// <summary>Offers the series that its layout has, each of which is named by its number.</summary>
public sealed class NovelSeriesLayer() : MenuScreenBase(NovelMode.Instance)
{
    private IEnumerable<(int Series, Node Button)> Buttons =>
        Node["ScrollView/Viewport/Content"].Children.Select((row, index) => (index + 1, row["Button"]));

    public override void Create()
    {
        base.Create();
        foreach (var (series, button) in Buttons)
        {
            button.OnClick(() => OnPointerClickBtnListItem(series));
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        foreach (var (series, button) in Buttons)
        {
            button["clear_icon"].IsActive = Game.GetClearedGroupId(series);
        }
    }

    private void OnPointerClickBtnListItem(int series)
    {
        Sounds.Click();

        // A build may open with this screen, before the document is in.
        if (Game.LoadDone)
        {
            Game.SelectGroupNumber = series;
            Layers.AfterLeadIn(() => Layers.SetLayer(Mode.List));
        }
    }
}
