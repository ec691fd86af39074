namespace Riddlebox.Ads;

/// <summary>The placement ids of the three Pangle managers, and the one that they share for small banners.</summary>
public sealed record PanglePlacements(
    string First = "000000001", string Second = "000000002", string Trap = "000000003", string Small = "000000004");
