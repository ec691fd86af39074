namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A grid with a place for every prize. Those that the player owns show, and open the item screen.</summary>
/// <param name="item">Makes one entry, whose "Back" holds the picture "Button".</param>
/// <param name="backName">The screen to which the back button leads.</param>
public abstract class PrizeGridLayer(Func<Node> item, string backName) : GachaLayerBase
{
    private Node Content => Node["ScrollView/Viewport/Content"];

    public override void Create() => SetPointerUp("btn_back", () => ClickTo(backName));

    public override void Initialize()
    {
        base.Initialize();
        if (Content.Children.Count == 0)
        {
            SetIllust();
        }

        foreach (var (position, entry) in Content.Children.Index())
        {
            entry["Back"].IsActive = Prizes.IsOwned(position);
        }
    }

    private static void ShowPrize(GachaData prize)
    {
        GachaNextLayer.Prepare(prize);
        ClickTo(nameof(GachaNextLayer));
    }

    private void SetIllust()
    {
        foreach (var (position, prize) in Prizes.All.Index())
        {
            var entry = Content.Add(item().Named($"{position}"));
            entry["Back/Button"].OnClick(() => ShowPrize(prize)).Picture = Prizes.PictureOf(prize);
        }
    }
}
