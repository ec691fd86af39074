namespace Riddlebox.Ads;

/// <param name="IsAuthorizedDialog">The player accepted the game's own dialog.</param>
/// <param name="IsAuthorizedAtt">The platform authorised tracking.</param>
public readonly record struct VqAttResult(bool IsAuthorizedDialog, bool IsAuthorizedAtt);
