namespace Riddlebox.Modes.Common;

/// <summary>The screen that explains an answer. Showing it is what records the section as solved.</summary>
public abstract class AnswerScreenBase(Mode mode) : ExplainingScreenBase(mode)
{
    private bool _isLastSection;
    private bool _movedResumePoint;
    private bool _checkRewardLock;

    /// <summary>A finished stage leads to the score screen.</summary>
    public bool IsScoreLayer { get; init; }

    /// <summary>A finished stage that does not lead there leads to the result screen.</summary>
    public bool IsResultLayer { get; init; }

    /// <summary>Some stages stay locked when the stage before them is finished, until a video opens them.</summary>
    public bool UseRewardLock { get; init; }

    /// <summary>
    /// The attribution check looks at the section that comes next, or at the first of a stage just finished, and not
    /// at the one just solved.
    /// </summary>
    public bool ChecksAttributionAfterAdvance { get; init; }

    /// <summary>Stands before the section's id in the name of the attribution event.</summary>
    protected virtual string AttributionPrefix => "";

    /// <summary>The score screen has no way into an episode, so it is skipped where one comes next.</summary>
    protected virtual bool LeadsToScore => IsScoreLayer && Game.CurrentSection == 0;

    /// <summary>
    /// A word that stands in the picture's place, such as the one that was spelled; null for the picture.
    /// </summary>
    protected virtual string? AnswerWord => null;

    public override void Initialize()
    {
        base.Initialize();
        ShareText = Game.ShareText;
        _movedResumePoint = false;
        _isLastSection = SetSaveData();
        _checkRewardLock = UseRewardLock && RewardedStageLock.Apply(_movedResumePoint);
    }

    protected override void SetAnswerData()
    {
        var word = AnswerWord;
        var picture = word is null
            ? Illustrations.Load(Illustrations.AnswerFolder, Game.Section.AnswerImage)
            : Picture.Empty;
        Explain(picture, Game.Section.Answer);
        ShowWord(word);
    }

    /// <summary>Puts a word in the picture's place, or with null takes it away.</summary>
    protected void ShowWord(string? word)
    {
        Node["answerImage"].IsActive = word is null;
        Node["answerWord"].IsActive = word is not null;
        Node["answerWord"].Text = word;
    }

    /// <summary>
    /// Records the current section and selects the next one. Returns whether that finished the stage.
    /// </summary>
    protected virtual bool SetSaveData()
    {
        var stage = Game.Stage;
        if (!ChecksAttributionAfterAdvance)
        {
            AttributionEvent.CheckTenjin(Game.Section, AttributionPrefix);
        }

        var isStageFinished = ProgressStep.Record(out _movedResumePoint);
        if (ChecksAttributionAfterAdvance)
        {
            AttributionEvent.CheckTenjin(stage.Section[Game.CurrentSection], AttributionPrefix);
        }

        return isStageFinished;
    }

    /// <summary>A locked stage is offered first; with or without it, play goes on as it would.</summary>
    protected override void OnPointerClickBtnNext()
    {
        if (_checkRewardLock)
        {
            (Game.IsNext, Game.IsRetry) = (true, false);
            RewardedStageLock.Offer(opened: GoOn, refused: () => Layers.ChangeLayer(ChosenList));
        }
        else
        {
            GoOn();
        }
    }

    private void GoOn()
    {
        if (_isLastSection && (LeadsToScore || IsResultLayer))
        {
            (Game.IsNext, Game.IsRetry) = (true, false);
            Layers.ChangeLayer(LeadsToScore ? Mode.Score : Mode.Result);
        }
        else
        {
            Mode.PlayOn();
        }
    }
}
