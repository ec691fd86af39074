/*
 * Turns the remote status into running ad networks. SetUpAdvertising settles the house ad and the
 * AdMob debug flag first, then sets up MAX whatever its weight, and the other networks only if
 * HasWeight finds a share for them. The normal and trap managers of a network start together.
 */
namespace Riddlebox.Ads;

public sealed partial class AdvertisingManager
{
    /// <summary>Starts the house ad, MAX and every network that has a weight, once the document is in.</summary>
    public void SetUpAdvertising()
    {
        if (GameManager.Instance.IsFirstOpen || Status.IsReview != 0)
        {
            VqADCodeManager.Instance.CloseVqAD();
        }
        else
        {
            VqADCodeManager.Instance.LoadVqAD();
        }

        // Must come before SetUpAdMob, whose first-rank managers read this flag when they choose
        // their unit id. The remote value can switch debug mode on, but a 0 does not switch it
        // off.
        IsAdmobDebugMode |= Status.AdmobTestAdOn == 1;
        Max.Setup(initAdvertising: false);
        SetUpAdMob();

        if (HasWeight(RectangleNetwork.Adg))
        {
            AdgRectangleManager.Instance.SetupADG();
            AdgTrapRectangleManager.Instance.SetupADG();
            Log.Info("### ADG Setup Rectangle GameManager");
        }

        if (HasWeight(RectangleNetwork.Pangle) && settings.UsePangleMode)
        {
            PangleManager.Instance.LoadBannerAd(PangleBannerType.Rectangle);
            PangleManager2nd.Instance.LoadBannerAd(PangleBannerType.Rectangle);
            TrapPangleManager.Instance.LoadBannerAd(PangleBannerType.Rectangle);
            Log.Info("### Pangle Setup Rectangle GameManager");
        }
    }

    private static void SetUpAdMob()
    {
        if (HasWeight(RectangleNetwork.AdMob1st))
        {
            RectangleManager.Instance.Setup();
            TrapRectangleManager.Instance.Setup();
            Log.Info("### Admob Setup Rectangle 1st GameManager");
        }

        if (HasWeight(RectangleNetwork.AdMob2nd))
        {
            RectangleManager2nd.Instance.Setup();
            TrapRectangleManager2nd.Instance.Setup();
            Log.Info("### Admob Setup Rectangle 2nd GameManager");
        }

        if (HasWeight(RectangleNetwork.AdMob3rd))
        {
            RectangleManager3rd.Instance.Setup();
            TrapRectangleManager3rd.Instance.Setup();
            Log.Info("### Admob Setup Rectangle 3rd GameManager");
        }
    }

    /// <summary>
    /// A positive weight in either table is enough, since one check starts both kinds of manager:
    /// normal 0 with trap 20 still gives true.
    /// </summary>
    private static bool HasWeight(RectangleNetwork network) =>
        RectangleWeights.Normal(Status)[network] > 0 || RectangleWeights.Trap(Status)[network] > 0;
}
