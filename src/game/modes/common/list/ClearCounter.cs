namespace Riddlebox.Modes.Common;

/// <summary>
/// Shows how much of the listed stages has been cleared, whenever its node is shown: on a stage list, the stages that
/// it lists; elsewhere, all of them.
/// </summary>
/// <remarks>
/// With a unit it counts whole stages, as "2 of 6 solved", in one text so that the gaps stay even whatever the
/// numbers; otherwise sections, as "6/18".
/// </remarks>
public sealed class ClearCounter : Component
{
    /// <summary>The name of what is counted, when whole stages are.</summary>
    public string? StageUnit { get; init; }

    protected override void OnEnabled()
    {
        var game = GameManager.Instance;
        if (!game.LoadDone)
        {
            return;
        }

        var stages = (Node.GetAbove<ListScreenBase>()?.CountedStages ?? Enumerable.Range(0, game.Stages.Count))
            .ToList();
        if (StageUnit is { } unit)
        {
            var cleared = stages.Count(stage => game.GetLevelSaveData(stage).status == StageStatus.Clear);
            Node.Text = $"{cleared} of {stages.Count} {unit}";
        }
        else
        {
            Node.Text = $"{stages.Sum(game.GetClearCount)}/{stages.Sum(stage => game.Stages[stage].Section.Count)}";
        }
    }
}
