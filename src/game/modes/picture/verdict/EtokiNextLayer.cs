namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The answer screen of the picture riddles, and of the episodes that count as a section.</summary>
public sealed class EtokiNextLayer() : AnswerScreenBase(EtokiMode.Instance)
{
    private const float BlinkTime = 0.5f;
    private const float SettleTime = 0.1f;

    /// <summary>The stage's picture blinks in the layout's "questionImage", for comparison with the answer.</summary>
    public bool UseQuestionIllust { get; init; }

    protected override string? AnswerWord =>
        Layers.GetLayer(Mode.Play) is RiddleScreenBase { IsLetterSection: true } ? Game.Section.Correct : null;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }

    protected override void SetAnswerData()
    {
        if (Game.CurrentSection == GameManager.EpisodeSection)
        {
            Explain(EpisodeComment.Picture(Illustrations.AnswerFolder), EpisodeComment.Text);
            ShowWord(null);
        }
        else
        {
            base.SetAnswerData();
        }

        if (UseQuestionIllust)
        {
            AnswerAnimation(Node["questionImage"]);
        }
    }

    protected override bool SetSaveData()
    {
        var stage = Game.Stage;
        var isStageFinished = EtokiProgress.Record();

        // The section looked at is the one selected now, but always in the stage that was being played.
        if (stage.Section.ElementAtOrDefault(Game.CurrentSection) is { } section)
        {
            AttributionEvent.CheckTenjin(section, prefix: "level_start_");
        }

        return isStageFinished;
    }

    protected override void OnPointerClickBtnNext()
    {
        base.OnPointerClickBtnNext();
        if (UseQuestionIllust)
        {
            Node["questionImage"].FadeTo(1, SettleTime);
        }
    }

    private void AnswerAnimation(Node picture)
    {
        picture.Picture = Illustrations.Load(Illustrations.StageFolder, Game.Stage.Illust);
        (picture.IsActive, picture.Alpha) = (Node["answerImage"].IsActive, 1);
        Sequence().Then(picture.FadeTo(0, BlinkTime).Eased(Ease.InFlash).Looped(Tween.Forever, LoopType.Yoyo));
    }
}
