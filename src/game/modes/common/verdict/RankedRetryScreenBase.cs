namespace Riddlebox.Modes.Common;

/// <summary>
/// The retry screen of a mode with class points: it announces the rank that the miss may have cost, and on the way to
/// the list brings the banner back.
/// </summary>
public abstract class RankedRetryScreenBase(Mode mode) : RetryScreenBase(mode)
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
