namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiRetryLayer() : RetryScreenBase(EtokiMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }

    public override void OnPointerClickBtnList()
    {
        AdvertisingManager.Instance.ShowBanner();
        base.OnPointerClickBtnList();
    }
}
