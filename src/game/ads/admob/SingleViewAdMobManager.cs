/*
 * Takes one AdMob view through set-up, show and hide. Setup replaces the view, ShowRectangle and
 * HideRectangle act on it only once it has loaded, and each such hide requests the next ad.
 */
namespace Riddlebox.Ads;

/// <summary>An AdMob manager with one view.</summary>
public abstract class SingleViewAdMobManager<T>(IAdMobSdk sdk, AdvertisementData units, AdMobRank rank, bool isTrap)
    : AdMobManager<T>(sdk, units, rank, isTrap)
    where T : SingleViewAdMobManager<T>
{
    private const float RetryDelay = 30;

    /// <summary>Whether every failed load is followed by a new set-up.</summary>
    protected virtual bool Retries => true;

    public void Setup()
    {
        Log.Info($"{LogPrefix}Setup Rectangle {Ordinal}");
        ReplaceViews(1);
    }

    public void ShowRectangle() => WhenLoaded($"### ShowRectangle {Kind}{Ordinal}", "= Shown", view => view.Show());

    public void HideRectangle() => WhenLoaded($"### HideRectangle {Kind}{Ordinal}", "== Hide", HideAndReload);

    /// <summary>
    /// Leaves IsLoaded as it is: when a reload fails, the view keeps its earlier ad, which can
    /// still show until a set-up replaces the view.
    /// </summary>
    protected override void OnLoadFailed(string error)
    {
        Log.Info($"{LogPrefix}HandleFailedToReceiveAd event received with message {Ordinal} : {error}");
        if (Retries)
        {
            After(RetryDelay, Setup);
        }
    }

    /// <summary>
    /// The check also guards Views[0], as the list is empty before Setup, and HideRectangle is
    /// called even on managers that were never set up.
    /// </summary>
    private void WhenLoaded(string attempt, string outcome, Action<IAdMobView> act)
    {
        Log.Info($"{attempt} = RectangleManager");
        if (IsLoaded)
        {
            Log.Info($"{attempt} = RectangleManager {outcome}");
            act(Views[0]);
        }
    }
}
