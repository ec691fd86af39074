namespace Riddlebox.Ads;

public interface IAdMobSdk
{
    /// <summary>Makes a view, which shows as soon as it has an ad unless it is hidden first.</summary>
    /// <param name="size">In the device's points.</param>
    IAdMobView CreateView(string unitId, Vector2 size, AdPosition position);
}
