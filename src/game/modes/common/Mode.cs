namespace Riddlebox.Modes.Common;

/// <summary>The names of one mode's screens, by which the shared screens find their way from one to the next.</summary>
/// <param name="prefix">What the mode's screen names begin with.</param>
public class Mode(string prefix)
{
    public string Top { get; } = $"{prefix}TopLayer";

    public string List { get; } = $"{prefix}StageSelectLayer";

    public string PageList { get; } = $"{prefix}StageSelectPageLayer";

    public string Play { get; init; } = $"{prefix}PlayLayer";

    public string Clear { get; } = $"{prefix}ClearLayer";

    /// <summary>The screen between a clear and its answer, which a mode may share with another.</summary>
    public string Cushion { get; init; } = $"{prefix}CushionLayer";

    /// <summary>The gate before the result of a run of questions.</summary>
    public string Confirm { get; init; } = $"{prefix}ConfirmLayer";

    public string Miss { get; } = $"{prefix}MissLayer";

    public string Retry { get; } = $"{prefix}RetryLayer";

    /// <summary>The answer screen.</summary>
    public string Next { get; } = $"{prefix}NextLayer";

    public string Score { get; init; } = $"{prefix}ScoreLayer";

    public string Result { get; init; } = $"{prefix}ResultLayer";

    /// <summary>From the top screen and the lists, play is reached by a cross-fade and not at once.</summary>
    public bool FadesIntoPlay { get; init; } = true;

    /// <summary>The header bar comes back with the play screen after a miss.</summary>
    public bool RetriesWithHeader { get; init; } = true;

    /// <summary>
    /// The screen on which the selected section is played. A mode with episodes may select one instead.
    /// </summary>
    public virtual string RouteTo(PlayEntry entry) => Play;

    /// <summary>Leads from the top screen or a list into the selected section.</summary>
    /// <param name="pause">The time before the change, during which no button reacts.</param>
    public void EnterPlay(PlayEntry entry, float pause = LayerManager.LeadIn)
    {
        var layers = LayerManager.Instance;
        var target = RouteTo(entry);
        layers.PreInitialize(target);
        layers.AfterLeadIn(Change, pause);

        void Change()
        {
            GameManager.Instance.IsRetry = GameManager.Instance.IsNext = false;
            if (FadesIntoPlay)
            {
                layers.ChangeLayer(target);
            }
            else
            {
                layers.SetLayer(target);
            }
        }
    }

    /// <summary>
    /// Leads on after an answer: to the next section, or after the last stage to the list and the start.
    /// </summary>
    public void PlayOn(PlayEntry entry = PlayEntry.Next)
    {
        var game = GameManager.Instance;
        (game.IsNext, game.IsRetry) = (true, false);
        if (game.IsPastLastStage)
        {
            ProgressStep.ReturnToFirstStage();
            LayerManager.Instance.ChangeLayer(List);
        }
        else if (game.Stage.Section.Count == 0)
        {
            // A stage without sections cannot be played; its row in the list says so when it is tapped.
            LayerManager.Instance.ChangeLayer(List);
        }
        else
        {
            LayerManager.Instance.PrepareAndChangeLayer(RouteTo(entry));
        }
    }

    /// <summary>Leads back into the section that was missed.</summary>
    public void PlayAgain()
    {
        GameManager.Instance.IsRetry = true;
        var target = RouteTo(PlayEntry.Retry);

        // An episode is not set up afresh: the player finds it as it was left.
        if (GameManager.Instance.CurrentSection != GameManager.EpisodeSection)
        {
            LayerManager.Instance.PreInitialize(target);
        }

        LayerManager.Instance.ChangeLayer(target, RetriesWithHeader);
    }
}
