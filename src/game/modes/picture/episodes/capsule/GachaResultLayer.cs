/*
 * Shows how many prizes are owned out of all, and sends the player on after a draw. The next
 * button counts its clicks across shows of the screen, and opens further draws until the visit's
 * number is used up. After that the add mode and the prizes still to be won decide the way on.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Counts the prizes that the player owns, and leads to the next draw or back to the riddles.</summary>
public sealed class GachaResultLayer : GachaLayerBase
{
    private int _count;

    /// <summary>The draws in one visit.</summary>
    public int numberOfSpins { get; init; }

    public override void Create()
    {
        SetPointerClick("btn_next", OnPointerClickBtnNext);
        SetPointerClick("btn_colect", () => ClickTo(nameof(GachaStageSelectLayer)));
        SetPointerClick("btn_home", () => ClickTo(TopName));
    }

    public override void Initialize()
    {
        base.Initialize();
        Node["collectionCount/acquiredCount"].Text = $"{Game.GetAcquiredItemCount()}";
        Node["collectionCount/allCount"].Text = $"{Prizes.All.Count}";
    }

    private void OnPointerClickBtnNext()
    {
        Sounds.Click();
        // With numberOfSpins at 3, the first two clicks open the play screen and the third resets
        // the count and leaves. With 1 or 0, the first click leaves.
        if (++_count < numberOfSpins)
        {
            Layers.PrepareAndChangeLayer(nameof(GachaPlayLayer));
            return;
        }

        _count = 0;
        if (Game.addMode == AddMode.Gacha)
        {
            EpisodeExit.ToRiddle(PlayName);
        }
        else
        {
            Layers.SetLayer(Prizes.AreAllOwned ? TopName : nameof(GachaPlayLayer));
        }
    }
}
