namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Shows a prize just won, which from then on is the player's, or one looked up in the collection.</summary>
public sealed class GachaNextLayer(Picture onStar, Picture offStar) : GachaLayerBase
{
    private const float UncoverTime = 1;

    /// <summary>The layout's subtitle and next button, as a prize just won has them.</summary>
    private (string? Subtitle, string? Next) _wonTexts;

    /// <summary>The collection that the prize was opened from, or null for a prize just won.</summary>
    private string? _collection;

    /// <summary>The prize to show, set by the screen that opens this one.</summary>
    public GachaData? Item { get; private set; }

    /// <summary>The prize's rarity is shown in stars.</summary>
    public bool IsRarity { get; set; }

    /// <summary>The subtitle and next button of a prize that is looked up in the collection.</summary>
    public (string Subtitle, string Next) ViewedTexts { get; init; } =
        ("From your collection", "Back to my collection");

    /// <summary>The subtitle of a prize just won that the player owned already, as the last ones to be drawn are.</summary>
    public string SpareSubtitle { get; init; } = "You have this one already";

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
        SetPointerClick("btn_list", OnPointerClickBtnBack);
        _wonTexts = (Node["subtitle"].Text, Node["btn_next"].Text);
    }

    public override void Initialize()
    {
        base.Initialize();
        var prize = Item ?? throw new InvalidOperationException("The item screen was opened without a prize.");
        _collection = Layers.CameFrom(nameof(GachaCollectionLayer), nameof(GachaStageSelectLayer))
            ? Layers.PrevLayerName
            : null;
        (Node["subtitle"].Text, Node["btn_next"].Text) = _collection is null ? _wonTexts : ViewedTexts;
        if (_collection is null && Prizes.IsOwned(prize.Index - 1))
        {
            Node["subtitle"].Text = SpareSubtitle;
        }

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

    /// <summary>A prize looked up in the collection leads back there, and so neither into play nor to a draw.</summary>
    private void OnPointerUpBtnNext() =>
        ClickTo(_collection ?? (Layers.CameFrom(Mode.Top) ? Mode.Top : nameof(GachaResultLayer)));

    private void OnPointerClickBtnBack()
    {
        if (_collection is { } collection)
        {
            ClickTo(collection);
        }
        else
        {
            ClickThrough(Mode.Top);
        }
    }
}
