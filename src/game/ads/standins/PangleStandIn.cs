/*
 * Answers a Pangle load with a list of one placeholder banner of the slot's view size, whatever
 * its AdCount. The receiver then calls Show, Hide and Destroy on that banner.
 */
namespace Riddlebox.Ads;

public sealed class PangleStandIn : StandIn, IPangleSdk
{
    public void LoadExpressBanner(
        PangleSlot slot, Action<IReadOnlyList<IPangleBanner>> onLoaded, Action<string> onError) =>
        Request(slot.PlacementId, () => onLoaded([new Banner(slot.ViewSize)]), onError);

    private sealed class Banner(Vector2 size) : IPangleBanner
    {
        /// <summary>
        /// HasAd is true from the start, so the banner stays undrawn only because IsVisible is
        /// still false.
        /// </summary>
        private readonly PlaceholderView _view =
            new(position => Placeholders.Rectangle(size, position)) { Position = AdPosition.Centered, HasAd = true };

        public void Show(TimeSpan slideInterval, IPangleListener listener)
        {
            _view.IsVisible = true;
            // Both reports reach the listener before Show returns, with the successful render
            // first.
            listener.OnInteraction(PangleInteraction.OnAdViewRenderSucc);
            listener.OnInteraction(PangleInteraction.OnAdShow);
        }

        public void Hide() => _view.IsVisible = false;

        public void Destroy() => _view.HasAd = false;
    }
}
