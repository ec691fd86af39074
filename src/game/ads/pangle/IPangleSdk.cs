namespace Riddlebox.Ads;

public interface IPangleSdk
{
    /// <param name="onLoaded">Gets the ads, of which there may be none.</param>
    /// <param name="onError">Gets the error text.</param>
    void LoadExpressBanner(PangleSlot slot, Action<IReadOnlyList<IPangleBanner>> onLoaded, Action<string> onError);
}
