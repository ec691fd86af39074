namespace Riddlebox.Ads;

internal sealed class MaxViewStandIn(StandIn sdk, Func<AdPosition, Node> draw) : IMaxView
{
    private const float RefreshInterval = 60;

    private readonly PlaceholderView view = new(draw);
    private string unitId = "";

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    // A placeholder leads nowhere, so these three never occur.
    public event Action? Clicked { add { } remove { } }

    public event Action? Expanded { add { } remove { } }

    public event Action? Collapsed { add { } remove { } }

    public void Create(string unitId, AdPosition position, Color? background = null)
    {
        this.unitId = unitId;
        view.Position = position;
        Refresh();
    }

    public void MoveTo(AdPosition position) => view.Position = position;

    public void Show() => view.IsVisible = true;

    public void Hide() => view.IsVisible = false;

    private void Refresh()
    {
        // An ad that nobody sees is not replaced. It comes at once, lest it arrive after a hide and undo that.
        if (!view.HasAd)
        {
            sdk.Request(unitId, OnLoaded, error => LoadFailed?.Invoke(error));
        }
        else if (view.IsVisible && sdk.LoadError is null)
        {
            OnLoaded();
        }

        sdk.After(RefreshInterval, Refresh);
    }

    private void OnLoaded()
    {
        view.HasAd = true;
        Loaded?.Invoke();
    }
}
