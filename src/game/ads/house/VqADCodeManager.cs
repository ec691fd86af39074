namespace Riddlebox.Ads;

/// <summary>Owns the house ad, which advertises another of the makers' games at most once per run.</summary>
/// <param name="settings">Null in a build without a house ad.</param>
public sealed class VqADCodeManager(HouseAdSettings? settings, string registrationId) : SceneSingleton<VqADCodeManager>
{
    private AdManager? _ad;
    private bool _isClosed;

    public void LoadVqAD()
    {
        if (settings is not null && _ad is null && !_isClosed)
        {
            _ad = new AdManager(settings) { AdRegistrationId = registrationId };
            AdLayers.Cards.Add(HouseAdLayout.Create().With(_ad));
            _ad.SendAdRequest();
        }
    }

    public void ShowVqAD() => _ad?.Node.BringToFront();

    /// <summary>Removes the house ad for the rest of the run.</summary>
    public void CloseVqAD()
    {
        _isClosed = true;
        _ad?.Node.Destroy();
    }
}
