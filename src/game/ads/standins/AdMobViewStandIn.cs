/*
 * Plays an AdMob rectangle with a placeholder that is drawn once a load has succeeded. It counts
 * as visible from the start, so no Show is needed unless Hide came first.
 */
namespace Riddlebox.Ads;

internal sealed class AdMobViewStandIn(StandIn sdk, string unitId, Vector2 size, AdPosition position) : IAdMobView
{
    private readonly PlaceholderView _view =
        new(place => Placeholders.Rectangle(size, place)) { Position = position, IsVisible = true };

    private Job? _loading;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    // A placeholder leads nowhere, so these two never occur.
    public event Action? Opening { add { } remove { } }

    public event Action? Closed { add { } remove { } }

    public void Load()
    {
        // Dropping the pending load first means that two quick calls give one answer, not two.
        _loading?.Cancel();
        _loading = sdk.Request(unitId, OnLoaded, error => LoadFailed?.Invoke(error));
    }

    public void Show() => _view.IsVisible = true;

    public void Hide() => _view.IsVisible = false;

    public void Destroy()
    {
        // Without the cancel, a load still under way would set HasAd again and redraw the
        // destroyed view.
        _loading?.Cancel();
        _view.HasAd = false;
    }

    private void OnLoaded()
    {
        _view.HasAd = true;
        Loaded?.Invoke();
    }
}
