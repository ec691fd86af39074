namespace Riddlebox.Ads;

/// <summary>What can happen to a Pangle banner on the screen.</summary>
public enum PangleInteraction
{
    OnAdClicked,
    OnAdShow,
    OnAdViewRenderError,
    OnAdViewRenderSucc,
    OnAdClose,
}
