namespace Riddlebox.Ads;

public sealed class PangleStandIn : StandIn, IPangleSdk
{
    public void LoadExpressBanner(
        PangleSlot slot, Action<IReadOnlyList<IPangleBanner>> onLoaded, Action<string> onError) =>
        Request(slot.PlacementId, () => onLoaded([new Banner(slot.ViewSize)]), onError);

    private sealed class Banner(Vector2 size) : IPangleBanner
    {
        private readonly PlaceholderView view =
            new(position => Placeholders.Rectangle(size, position)) { Position = AdPosition.Centered, HasAd = true };

        public void Show(TimeSpan slideInterval, IPangleListener listener)
        {
            view.IsVisible = true;
            listener.OnInteraction(PangleInteraction.OnAdViewRenderSucc);
            listener.OnInteraction(PangleInteraction.OnAdShow);
        }

        public void Hide() => view.IsVisible = false;

        public void Destroy() => view.HasAd = false;
    }
}
