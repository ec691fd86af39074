/*
 * Carries the player's choice from the dialog to handlers of Selected.
 */
namespace Riddlebox.Ads;

public sealed class VqAttDialogEventArgs(bool isConsent) : EventArgs
{
    public bool IsConsent => isConsent;
}
