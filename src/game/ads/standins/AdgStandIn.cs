/*
 * Plays the Adg plugin with one placeholder rectangle and reports each load's outcome through
 * MessageSent. Settings must be assigned before Start, which takes the position and visibility
 * from them and then loads.
 */
namespace Riddlebox.Ads;

public sealed class AdgStandIn : StandIn, IAdgPlugin
{
    private readonly PlaceholderView _view;

    /// <summary>
    /// The view is made here because its function reads Settings from this instance. It does so at
    /// each drawing, so a scale set before the ad arrives still counts.
    /// </summary>
    public AdgStandIn() =>
        _view = new(position => Placeholders.Rectangle(AdSizes.Rectangle * (Settings?.Scale ?? 1), position));

    public event Action<AdgMessage, string>? MessageSent;

    public AdgViewSettings? Settings { get; set; }

    /// <summary>The message with which a load fails while there is a <see cref="StandIn.LoadError"/>.</summary>
    public AdgMessage Failure { get; set; } = AdgMessage.ADGFailedToReceiveAd;

    public void Start()
    {
        if (Settings is { } settings)
        {
            _view.Position = settings.Position;
            _view.IsVisible = !settings.IsHiddenAtStart;
            Load();
        }
    }

    /// <summary>
    /// Without settings the id is empty, and Request then neither records the load nor answers it.
    /// </summary>
    public void Load() =>
        Request(Settings?.AndroidLocationId ?? "", OnLoaded, error => MessageSent?.Invoke(Failure, error));

    public void Show() => _view.IsVisible = true;

    public void Hide() => _view.IsVisible = false;

    public void Pause()
    {
        // There is only the one placeholder, and so no rotation to stop.
    }

    public void Resume()
    {
    }

    public void MoveTo(AdPosition position) => _view.Position = position;

    private void OnLoaded()
    {
        _view.HasAd = true;
        MessageSent?.Invoke(AdgMessage.ADGReceiveAd, "placeholder");
    }
}
