namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The two halves of one rarity's capsule.</summary>
public sealed record CapsuelImage(Picture Top, Picture Under);
