namespace Riddlebox.Ads;

/// <summary>A hint dialog that gives its hint in return for a review.</summary>
public interface IReviewHint
{
    /// <summary>Spends a badge and uncovers the hint.</summary>
    void OpenHint();

    /// <summary>Fills the badges up to the remote hint count.</summary>
    void ResetBadgeCount();
}
