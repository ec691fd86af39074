/*
 * Turns a screen's ad settings into calls on AdvertisingManager, which also holds the counters, so
 * they run on from screen to screen. LayerBase.Initialize calls both methods at a show.
 */
namespace Riddlebox.Framework;

/// <summary>What showing a screen does to the ads.</summary>
internal static class ScreenAds
{
    private static AdvertisingManager Ads => AdvertisingManager.Instance;

    public static void SetBottomAdvertisment(BottomAdvertisement kind, BottomAdvertisement? previous)
    {
        if (kind == previous)
        {
            return;
        }

        if (kind == BottomAdvertisement.RECTANGLE)
        {
            Ads.HideBanner();
            Ads.ShowRectangle();
        }
        else if (kind == BottomAdvertisement.BANNER)
        {
            // Null means that no screen came before, so there is no rectangle to hide.
            if (previous is not null)
            {
                Ads.HideRectangle();
            }

            Ads.ShowBanner();
        }
    }

    public static void CheckTrap(TrapAdvertisment kind)
    {
        if (!RemoteDataManager.Instance.IsDone)
        {
            return;
        }

        var status = RemoteDataManager.Instance.GetStatus();
        var countsTrap = kind is TrapAdvertisment.RECTANGLE or TrapAdvertisment.RECTANGLE_AND_INTERSTITIAL;
        var countsInterstitial = kind is TrapAdvertisment.INTERSTITIAL or TrapAdvertisment.RECTANGLE_AND_INTERSTITIAL;
        // A due trap uses up the show even with TrapOn off. With limits of 3 and 4 and both kinds
        // counted from 0, the third show is the trap's and the fifth brings the interstitial.
        if (countsTrap && ++Ads.TrapCount >= status.TrapCount)
        {
            Ads.TrapCount = 0;
            if (status.TrapOn == 1)
            {
                Ads.ShowTrapRectangle();
            }
        }
        else if (countsInterstitial && ++Ads.InterstitialCount >= status.InterstitialCount)
        {
            Ads.InterstitialCount = 0;
            Ads.ShowInterstitial();
        }
    }
}
