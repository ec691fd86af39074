namespace Riddlebox.Ads;

internal sealed class AdMobViewStandIn(StandIn sdk, string unitId, Vector2 size, AdPosition position) : IAdMobView
{
    private readonly PlaceholderView view =
        new(place => Placeholders.Rectangle(size, place)) { Position = position, IsVisible = true };

    private Job? loading;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    // A placeholder leads nowhere, so these two never occur.
    public event Action? Opening { add { } remove { } }

    public event Action? Closed { add { } remove { } }

    public void Load()
    {
        loading?.Cancel();
        loading = sdk.Request(unitId, OnLoaded, error => LoadFailed?.Invoke(error));
    }

    public void Show() => view.IsVisible = true;

    public void Hide() => view.IsVisible = false;

    public void Destroy()
    {
        loading?.Cancel();
        view.HasAd = false;
    }

    private void OnLoaded()
    {
        view.HasAd = true;
        Loaded?.Invoke();
    }
}
