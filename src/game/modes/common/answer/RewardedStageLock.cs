namespace Riddlebox.Modes.Common;

/// <summary>
/// Keeps every so many stages locked when the stage before them is finished, until a rewarded video opens them. The
/// document's "reward_lock" says how many: a stage whose index is a multiple of it is locked.
/// </summary>
public static class RewardedStageLock
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Locks the stage that the finish of the current one has just opened, if it is one that needs a video, and takes
    /// the resume point and the selection back to the stage just finished.
    /// </summary>
    /// <param name="movedResumePoint">
    /// Whether the finish moved the resume point on. Only such a finish has just opened a stage: after any other, the
    /// stage at the resume point was opened, and perhaps paid for, before.
    /// </param>
    /// <returns>Whether a stage was locked.</returns>
    public static bool Apply(bool movedResumePoint)
    {
        var interval = RemoteDataManager.Instance.GetStatus().RewardLock;
        var stage = Game.LastCompletedStage;
        var isDue = interval == 0 ? stage == 0 : stage % interval == 0;
        if (!movedResumePoint || Game.CurrentSection != 0 || !isDue)
        {
            return false;
        }

        var record = Game.GetLevelSaveData(stage);
        if (record.status != StageStatus.Open)
        {
            return false;
        }

        record.status = StageStatus.Lock;
        Game.LastCompletedStage--;
        Game.SelectStageNumber--;
        Game.SaveResumePoint();
        return true;
    }

    /// <summary>Offers a video that opens the locked stage.</summary>
    /// <param name="opened">Runs once the video has been watched and the stage opened.</param>
    /// <param name="refused">Runs if the player says no.</param>
    public static void Offer(Action opened, Action refused)
    {
        var (stage, selection) = (Game.LastCompletedStage + 1, Game.SelectStageNumber + 1);
        var videos = MaxAdManager.Instance;
        videos.RewardCallback = () =>
        {
            (Game.LastCompletedStage, Game.SelectStageNumber) = (stage, selection);
            Game.GetLevelSaveData(stage).status = StageStatus.Open;
            Game.SaveResumePoint();
            opened();
        };
        ModelManager.Instance.ShowNativeSelectDialog(DelayReward, refused);

        // The video waits a moment, so that the tap that asked for it can finish.
        void DelayReward() => videos.ShowRewardedAdSoon();
    }
}
