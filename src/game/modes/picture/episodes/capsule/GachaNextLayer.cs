namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Shows one prize, which from then on is the player's.</summary>
public sealed class GachaNextLayer(Picture onStar, Picture offStar) : GachaLayerBase
{
    private const float UncoverTime = 1;

    /// <summary>The prize to show, set by the screen that opens this one.</summary>
    public GachaData? Item { get; private set; }

    /// <summary>The prize's rarity is shown in stars.</summary>
    public bool IsRarity { get; set; }

    /// <summary>Hands the build's item screen the prize for its next show.</summary>
    public static GachaNextLayer Prepare(GachaData prize)
    {
        var screen = (GachaNextLayer)Layers.GetLayer(nameof(GachaNextLayer))!;
        screen.Item = prize;
        return screen;
    }

    public override void Create()
    {
        SetPointerUp("btn_next", OnPointerUpBtnNext);
        SetPointerUp("btn_share", () => ClickAndShare(EditorSettingData.Current.SHARE_TEXT));
        SetPointerClick("btn_list", () => ClickThrough(Mode.Top));
    }

    public override void Initialize()
    {
        base.Initialize();
        var prize = Item ?? throw new InvalidOperationException("The item screen was opened without a prize.");

        // The draw ends under its cover, and this one takes over from there.
        Node["Fade"].Alpha = Layers.CameFrom(nameof(GachaPlayLayer)) ? 1 : 0;
        Node["Fade"].FadeTo(0, UncoverTime);
        foreach (var (index, star) in Node["stars"].Children.Index())
        {
            (star.IsActive, star.Picture) = (IsRarity, index < prize.Rarity ? onStar : offStar);
        }

        Node["title/text_number"].Text = $"{prize.Index}";
        Node["title/text_title"].Text = prize.Title;
        Node["explane"].Text = prize.Info + "\n";
        Node["explane"].ScrollToTop();
        Node["Image"].Picture = Prizes.PictureOf(prize);
        Prizes.Acquire(prize);
    }

    private void OnPointerUpBtnNext() => ClickTo(Layers.CameFrom(Mode.Top) ? Mode.Top : nameof(GachaResultLayer));
}
