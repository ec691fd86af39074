namespace Riddlebox.Ads;

/// <summary>Where a rectangle can come from, in the order of the remote weights.</summary>
public enum RectangleNetwork
{
    AdMob1st,
    AdMob2nd,
    AdMob3rd,
    Adg,
    Pangle,
    Max,
}
