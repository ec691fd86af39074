namespace Riddlebox.Ads;

/// <summary>Owns the house ad, which advertises another of the makers' games at most once per run.</summary>
/// <param name="settings">Null in a build without a house ad.</param>
public sealed class VqADCodeManager(HouseAdSettings? settings, string registrationId) : SceneSingleton<VqADCodeManager>
{
    private AdManager? ad;
    private bool isClosed;

    public void LoadVqAD()
    {
        if (settings is not null && ad is null && !isClosed)
        {
            ad = new AdManager(settings) { AdRegistrationId = registrationId };
            AdLayers.Cards.Add(HouseAdLayout.Create().With(ad));
            ad.SendAdRequest();
        }
    }

    public void ShowVqAD() => ad?.Node.BringToFront();

    /// <summary>Removes the house ad for the rest of the run.</summary>
    public void CloseVqAD()
    {
        isClosed = true;
        ad?.Node.Destroy();
    }
}
