namespace Riddlebox.Ads;

public sealed class AdgStandIn : StandIn, IAdgPlugin
{
    private readonly PlaceholderView view;

    public AdgStandIn() =>
        view = new(position => Placeholders.Rectangle(AdSizes.Rectangle * (Settings?.Scale ?? 1), position));

    public event Action<AdgMessage, string>? MessageSent;

    public AdgViewSettings? Settings { get; set; }

    /// <summary>The message with which a load fails while there is a <see cref="StandIn.LoadError"/>.</summary>
    public AdgMessage Failure { get; set; } = AdgMessage.ADGFailedToReceiveAd;

    public void Start()
    {
        if (Settings is { } settings)
        {
            view.Position = settings.Position;
            view.IsVisible = !settings.IsHiddenAtStart;
            Load();
        }
    }

    public void Load() =>
        Request(Settings?.AndroidLocationId ?? "", OnLoaded, error => MessageSent?.Invoke(Failure, error));

    public void Show() => view.IsVisible = true;

    public void Hide() => view.IsVisible = false;

    public void Pause()
    {
        // There is only the one placeholder, and so no rotation to stop.
    }

    public void Resume()
    {
    }

    public void MoveTo(AdPosition position) => view.Position = position;

    private void OnLoaded()
    {
        view.HasAd = true;
        MessageSent?.Invoke(AdgMessage.ADGReceiveAd, "placeholder");
    }
}
