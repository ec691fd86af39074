namespace Riddlebox.Ads;

// Normal rectangles lie at the bottom of a screen. Trap rectangles lie in its middle, on an overlay to be closed.
public sealed partial class AdvertisingManager
{
    /// <summary>Stands for the normal rectangle from show to hide, whether or not a network had an ad.</summary>
    private Node? _rectangleFrame;
    private Node? _trapOverlay;
    private bool _isTrapComing;

    /// <summary>Shows a normal rectangle, unless one is up. If they are switched off, the banner stands in.</summary>
    public void ShowRectangle()
    {
        if (_rectangleFrame is not null)
        {
            return;
        }

        _rectangleFrame = AdLayers.Inline.Add(new Node("AD(Clone)"));

        // A build's first screen can ask before the document is in.
        if (!RemoteDataManager.Instance.IsDone)
        {
            ShowBanner();
            return;
        }

        var network = checkRectangleAdPercent(trap: false);
        Log.Info($"{(int)network}");
        if (Status.RectangleOn == 1)
        {
            ShowRectangleOf(network);
        }
        else
        {
            ShowBanner();
        }
    }

    public void HideRectangle()
    {
        _rectangleFrame?.Destroy();
        _rectangleFrame = null;
        RectangleManager.Instance.HideRectangleAll();
        RectangleManager2nd.Instance.HideRectangle();
        RectangleManager3rd.Instance.HideRectangle();
        AdgRectangleManager.Instance.HideADGRectangle();
        Max.HideRectangle();
    }

    /// <summary>Locks the buttons for a while, then shows a trap rectangle, unless one is up or on its way.</summary>
    public void ShowTrapRectangle()
    {
        if (!_isTrapComing && _trapOverlay is null)
        {
            StartRoutine(SpringTrap());
        }
    }

    /// <summary>
    /// Closes the trap at the player's wish and gives back what it took from the screen: the normal rectangle if the
    /// build asks for it, and the bottom banner if it was up.
    /// </summary>
    public void CloseTrap()
    {
        if (TrapHideOnRectangle)
        {
            ShowRectangle();
        }

        HideTrapRectangle();
        if (_isBannerWanted)
        {
            ShowBanner();
        }
    }

    public void HideTrapRectangle()
    {
        TrapRectangleManager.Instance.HideRectangle();
        TrapRectangleManager2nd.Instance.HideRectangle();
        TrapRectangleManager3rd.Instance.HideRectangle();
        AdgTrapRectangleManager.Instance.HideADGRectangle();
        Max.HideRectangle();
        if (settings.UsePangleMode)
        {
            TrapPangleManager.Instance.HideBannerAd();
            TrapPangleManager.Instance.LoadBannerAd(PangleBannerType.Rectangle);
        }

        _trapOverlay?.Destroy();
        _trapOverlay = null;
    }

    /// <summary>Draws the network for a normal or a trap rectangle, by the remote weights.</summary>
    public RectangleNetwork checkRectangleAdPercent(bool trap)
    {
        var weights = trap ? RectangleWeights.Trap(Status) : RectangleWeights.Normal(Status);
        return weights.Pick(Scene.Random.Next(1, RectangleWeights.HighestDraw + 1));
    }

    private static void ShowRectangleOf(RectangleNetwork network)
    {
        // Pangle serves trap rectangles only.
        switch (network)
        {
            case RectangleNetwork.AdMob1st:
                RectangleManager.Instance.ShowRectangle(RectanglePosition.BeforeResult);
                break;
            case RectangleNetwork.AdMob2nd:
                RectangleManager2nd.Instance.ShowRectangle();
                break;
            case RectangleNetwork.AdMob3rd:
                RectangleManager3rd.Instance.ShowRectangle();
                break;
            case RectangleNetwork.Adg:
                AdgRectangleManager.Instance.LoadADGRectangle();
                AdgRectangleManager.Instance.ShowADGRectangle(AdPosition.BottomCenter);
                break;
            case RectangleNetwork.Max:
                Max.ShowRectangle(trap: false);
                break;
        }
    }

    private static void ShowTrapRectangleOf(RectangleNetwork network)
    {
        switch (network)
        {
            case RectangleNetwork.AdMob1st:
                TrapRectangleManager.Instance.ShowRectangle();
                break;
            case RectangleNetwork.AdMob2nd:
                TrapRectangleManager2nd.Instance.ShowRectangle();
                break;
            case RectangleNetwork.AdMob3rd:
                TrapRectangleManager3rd.Instance.ShowRectangle();
                break;
            case RectangleNetwork.Adg:
                AdgTrapRectangleManager.Instance.LoadADGRectangle();
                AdgTrapRectangleManager.Instance.ShowADGRectangle(AdPosition.Centered);
                break;
            case RectangleNetwork.Max:
                Max.ShowRectangle(trap: true);
                break;
            default:
                TrapPangleManager.Instance.ShowBannerAd();
                break;
        }
    }

    private IEnumerable<Wait> SpringTrap()
    {
        var lockTime = Wait.Seconds(Status.TrapTime);
        UIManager.Instance.ButtonLock = _isTrapComing = true;
        yield return lockTime;

        HideRectangle();
        _trapOverlay = AdLayers.FullScreen.Add(TrapLayer.Layout());
        UIManager.Instance.ButtonLock = _isTrapComing = false;
        ShowTrapRectangleOf(checkRectangleAdPercent(trap: true));

        // Only for as long as the trap is up: the screen still wants its banner.
        Max.HideBanner();
    }
}
