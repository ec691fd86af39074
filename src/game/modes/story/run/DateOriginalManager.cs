namespace Riddlebox.Modes.Story;

/// <summary>
/// The two-choice dating mode's run and progress. A first pass brings a heart and opens the next partner of the same
/// gender. The shared run state follows the character and question, for the screens that read it there.
/// </summary>
public sealed class DateOriginalManager : DatingManagerBase<DateOriginalManager>
{
    /// <summary>A title card names the part and the partner over a part's first question.</summary>
    public bool useTitle { get; init; }

    protected override int PointsPerScore => 10;

    /// <summary>Chooses the character by its button's number, from 1.</summary>
    public void Choose(int number, StageData stage)
    {
        (CurrentStageNumber, SelectedStageData) = (number, stage);
        GameManager.Instance.SelectStageNumber = number - 1;
    }

    protected override void SectionChanged() => GameManager.Instance.CurrentSection = CurrentSection;

    /// <summary>The first partner of the same gender, in document order, that is neither open nor opened.</summary>
    public StageData? NextToOpen(StageData stage) =>
        RemoteDataManager.Instance.GetData().FirstOrDefault(other => other.Gender == stage.Gender && !IsOpen(other));

    protected override void Reward(StageData stage)
    {
        AddHeart();
        if (NextToOpen(stage) is { } next)
        {
            SetOpenedStage(next.StageId);
            Log.Info($"### Result Set Opened Stage = {next.StageId}");
        }
    }
}
