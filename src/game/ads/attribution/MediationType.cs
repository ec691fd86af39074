namespace Riddlebox.Ads;

/// <summary>The mediation whose ads are counted. Only <see cref="Max"/> reports any.</summary>
public enum MediationType
{
    None,
    AdMob,
    Max,
    IronSource,
}
