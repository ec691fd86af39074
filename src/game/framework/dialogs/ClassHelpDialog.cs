namespace Riddlebox.Framework;

/// <summary>Explains the class ranks, and offers to start them afresh for a rewarded video.</summary>
public sealed class ClassHelpDialog : DialogBase
{
    public override void Create()
    {
        SetPointerClick("btn_close", Close);
        SetPointerClick("btn_batu", Close);
        SetPointerClick("btn_reset", OfferReset);
    }

    private void OfferReset()
    {
        MaxAdManager.Instance.RewardCallback = Reset;
        MaxAdManager.Instance.ShowRewardedAd();
    }

    // Points move only in open stages, so the cleared ones open again.
    private void Reset()
    {
        foreach (var record in Game.levelSaveDataList.Where(record => record.status == StageStatus.Clear))
        {
            record.status = StageStatus.Open;
        }

        var rank = EtokiManager.Instance;
        rank.ClassPoint = rank.initPoint;
        rank.SetClass(animation: false);
        Close();
        Layers.SetLayer(LayerManager.StageListName);
    }
}
