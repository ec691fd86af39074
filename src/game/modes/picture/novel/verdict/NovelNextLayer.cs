namespace Riddlebox.Modes.Novel;

/// <summary>Explains a page's answer, and leads through its closing story to the next page.</summary>
public sealed class NovelNextLayer() : AnswerScreenBase(NovelMode.Instance)
{
    /// <summary>A page whose answer picture is given as empty shows its right choice instead.</summary>
    protected override string? AnswerWord => Game.Section.AnswerImage == ""
        ? Game.Section.QuizChoice.FirstOrDefault(choice => choice.ChoiceID == Game.Section.CorrectId)?.ChoiceName
        : null;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }

    protected override void SetAnswerData()
    {
        base.SetAnswerData();
        Node["answerImage"].IsActive &= NovelManager.Instance.useIllustImage;
    }

    protected override bool SetSaveData()
    {
        var series = Game.Stage.Group;
        Game.SetPlayStageIdAndSectionId(Game.SelectStageNumber, Game.CurrentSection);
        var isStageFinished = base.SetSaveData();
        if (NovelMode.StagesOf(series).All(stage => Game.GetLevelSaveData(stage).status == StageStatus.Clear))
        {
            Game.SetClearedGroupId(series);
        }

        return isStageFinished;
    }

    /// <summary>The very last page has no closing story: it leads straight to the list.</summary>
    protected override void OnPointerClickBtnNext()
    {
        if (Game.IsPastLastStage)
        {
            Mode.PlayOn();
        }
        else
        {
            NovelEndDialog.ShowEndNovel(then: () => Mode.PlayOn());
        }
    }
}
