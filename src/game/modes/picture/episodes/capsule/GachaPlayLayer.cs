namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The draw. The prize is settled when the screen is shown; the tap only reveals it.</summary>
public sealed class GachaPlayLayer : GachaLayerBase
{
    private const float CoverTime = 1;
    private const float LetterTime = 1.5f;

    public Gacha GachaType { get; init; }

    /// <summary>A rarity is drawn first, and then a prize of that rarity.</summary>
    public bool IsRarity { get; init; }

    /// <summary>A prize that the player owns may come again.</summary>
    public bool UseDuplication { get; init; }

    /// <summary>Cumulative percentages for five stars, four stars and so on.</summary>
    public IReadOnlyList<int> Parcent { get; init; } = [];

    /// <summary>One capsule for each rarity, the plainest first.</summary>
    public IReadOnlyList<CapsuelImage> CapsuelImages { get; init; } = [];

    /// <summary>The frames of <see cref="Gacha.LetterGacha"/>, shown in the child "Letter".</summary>
    public IReadOnlyList<Picture> LetterGachaSprite { get; init; } = [];

    private Node Touchscreen => Node["touchscreen"];

    private Node Fade => Node[nameof(Fade)];

    private Capsule Capsule => Node["Gacha/Capsule"].Get<Capsule>();

    public override void Create()
    {
        Touchscreen
            .On(CallbackType.PointerDown, () => { }, CustomClickEvent.Animation.None)
            .On(CallbackType.PointerUp, OnPointerUpTapScreen, CustomClickEvent.Animation.None);
        SetPointerUp("touchscreen/btn_back", () => ClickTo(TopName));
    }

    public override void Initialize()
    {
        base.Initialize();
        if (Prizes.All.Count == 0)
        {
            EpisodeExit.ToRiddle(PlayName);
            return;
        }

        Game.UpdateReviewCount();
        var rarity = LotteryRarity();
        var prize = LotteryGacha(rarity);
        GachaNextLayer.Prepare(prize).IsRarity = IsRarity;
        (Touchscreen.IsActive, Fade.Alpha) = (true, 0);
        if (GachaType == Gacha.LetterGacha)
        {
            ShowLetterFrame(0);
        }
        else
        {
            // The prize may be a stand-in of another rarity, and the capsule should not promise more than it holds.
            var stars = rarity == PrizeLottery.NoRarity ? 1 : Math.Clamp(prize.Rarity, 1, PrizeLottery.HighestRarity);
            Capsule.Load(CapsuelImages.ElementAtOrDefault(stars - 1));
        }
    }

    /// <summary>The very first prize is always one of the rarest.</summary>
    public int LotteryRarity() =>
        !IsRarity ? PrizeLottery.NoRarity
        : Game.GetAcquiredItemCount() == 0 ? PrizeLottery.HighestRarity
        : PrizeLottery.RarityOf(Scene.Random.Next(PrizeLottery.Rolls), Parcent);

    public GachaData LotteryGacha(int rarity)
    {
        var pool = PrizeLottery.Pool(Prizes.All, Game.AcquiredItem, IsRarity ? rarity : null, UseDuplication);
        return pool[Scene.Random.Next(pool.Count)];
    }

    public void OnPointerUpTapScreen()
    {
        Touchscreen.IsActive = false;
        if (GachaType == Gacha.LetterGacha)
        {
            LetterGacha();
        }
        else
        {
            Node["Gacha/ArmBase"].Get<ArmAnimation>().OnAnimatin();
        }
    }

    public void Gachapon() => RevealAfter(Sequence().Then(Capsule.Release()).Wait(0.1f));

    public void LetterGacha() => RevealAfter(Sequence()
        .Wait(0.2f)
        .Then(Node.TweenValue(0, LetterGachaSprite.Count, LetterTime, ShowLetterFrame).Eased(Ease.Linear)));

    private void RevealAfter(TweenSequence show) =>
        show.Then(Fade.FadeTo(1, CoverTime)).Call(() => Layers.SetLayer(nameof(GachaNextLayer)));

    private void ShowLetterFrame(float place) => Node["Letter"].Picture =
        LetterGachaSprite.ElementAtOrDefault(Math.Min((int)place, LetterGachaSprite.Count - 1));
}
