namespace Riddlebox.Modes.Common;

/// <summary>
/// Keeps the number of free hints in its node's child "badge". Under review hints are free, and it is hidden.
/// </summary>
public sealed class HintBadge : Component
{
    private int? _shown;

    /// <summary>A mode may switch the badge off at its creation.</summary>
    public bool IsWanted { get; set; } = true;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var count = GameManager.Instance.GetBadgeCount();
        if (count != _shown && RemoteDataManager.Instance.GetStatusOrNull() is { } status)
        {
            _shown = count;
            Node["badge"].IsActive = IsWanted && status.IsReview != 1;
            Node["badge"].Text = $"{count}";
        }
    }
}
