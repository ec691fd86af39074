namespace Riddlebox.Ads;

internal sealed class MaxViewStandIn(StandIn sdk, Func<AdPosition, Node> draw) : IMaxView
{
    private const float RefreshInterval = 60;

    private readonly PlaceholderView _view = new(draw);
    private string _unitId = "";

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    // A placeholder leads nowhere, so these three never occur.
    public event Action? Clicked { add { } remove { } }

    public event Action? Expanded { add { } remove { } }

    public event Action? Collapsed { add { } remove { } }

    public void Create(string unitId, AdPosition position, Color? background = null)
    {
        _unitId = unitId;
        _view.Position = position;
        Refresh();
    }

    public void MoveTo(AdPosition position) => _view.Position = position;

    public void Show() => _view.IsVisible = true;

    public void Hide() => _view.IsVisible = false;

    private void Refresh()
    {
        // An ad that nobody sees is not replaced. It comes at once, lest it arrive after a hide and undo that.
        if (!_view.HasAd)
        {
            sdk.Request(_unitId, OnLoaded, error => LoadFailed?.Invoke(error));
        }
        else if (_view.IsVisible && sdk.LoadError is null)
        {
            OnLoaded();
        }

        sdk.After(RefreshInterval, Refresh);
    }

    private void OnLoaded()
    {
        _view.HasAd = true;
        Loaded?.Invoke();
    }
}
