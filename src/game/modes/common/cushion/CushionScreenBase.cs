namespace Riddlebox.Modes.Common;

/// <summary>
/// The page between an answer and what follows it. Yes takes the answer and leads on to the next question, or after
/// the last one to the confirm screen; no leads back to the same question. A cushion that shows a solved section
/// leads on by next instead, or back to the list.
/// </summary>
/// <remarks>
/// Each way on waits a moment as the change's lead-in, in which no button reacts: one answer per showing.
/// </remarks>
public abstract class CushionScreenBase(Mode mode) : ModeScreenBase(mode)
{
    private const float NextQuestionDelay = 0.3f;
    private const float ConfirmDelay = 0.2f;
    private const float BackDelay = 0.3f;

    /// <summary>The screen of the questions, which yes and no lead to.</summary>
    protected virtual string QuestionScreen => Mode.Play;

    /// <summary>The screen that next leads to while the stage has sections left.</summary>
    protected virtual string NextScreen => Mode.Play;

    /// <summary>The questions of the stage, of which the cushion confirms the current one.</summary>
    protected virtual IReadOnlyList<Section> Questions => Game.Stage.Section;

    /// <summary>The questions asked of a stage: all of them, or as many as the document allows, if fewer.</summary>
    protected int QuestionCount => Math.Min(Questions.Count, Status.StageCount);

    public override void Create()
    {
        SetOptionalClick("btn_yes", OnPointerClickBtnYes);
        SetOptionalClick("btn_no", OnPointerClickBtnNo);
        SetOptionalClick("btn_next", OnPointerClickBtnNext);
        SetOptionalClick("btn_list", OnPointerClickBtnList);
    }

    public override void Initialize()
    {
        base.Initialize();
        CheckTenjin();
    }

    /// <summary>Takes the answer: notes the question as done and moves on, to the next or to the confirm screen.</summary>
    public void OnPointerClickBtnYes()
    {
        Sounds.Click();
        if (!IsCurrent)
        {
            return;
        }

        TakeAnswer();
        if (Game.LastCompletedStage == Game.SelectStageNumber && Game.LastCompletedSection == Game.CurrentSection)
        {
            Game.LastCompletedSection++;
        }

        Game.AddClearCount(Game.SelectStageNumber, Game.CurrentSection);
        var hasNext = Game.CurrentSection + 1 < QuestionCount;
        if (hasNext)
        {
            Game.CurrentSection++;
        }
        else
        {
            Game.CurrentSection = 0;
            Game.LevelCompleted(Game.SelectStageNumber);
        }

        // Stored at every answer, so that a game that is killed still knows which stages were finished.
        Game.SaveResumePoint();
        var target = hasNext ? QuestionScreen : Mode.Confirm;
        Layers.AfterLeadIn(() => Layers.ChangeLayer(target), hasNext ? NextQuestionDelay : ConfirmDelay);
    }

    /// <summary>Leaves the answer untaken, and asks the same question again.</summary>
    public void OnPointerClickBtnNo()
    {
        Sounds.Click();
        if (IsCurrent)
        {
            Layers.AfterLeadIn(() => Layers.ChangeLayer(QuestionScreen, dispHeader: false), BackDelay);
        }
    }

    /// <summary>
    /// Leads on to the stage's next section, which records this one as the answer screen would; after the stage's last
    /// section, the answer screen itself does that.
    /// </summary>
    public void OnPointerClickBtnNext()
    {
        Sounds.Click();
        var sections = Game.Stage.Section;
        var isWithinStage = sections.ElementAtOrDefault(Game.CurrentSection) is { } section
            && section.SectionID < sections.Count;
        if (isWithinStage)
        {
            NoteSolved();
        }

        if (isWithinStage && ProgressStep.NoteSolvedAndAdvance())
        {
            Game.SaveResumePoint();
            Game.IsNext = true;
            Layers.ChangeLayer(NextScreen);
        }
        else
        {
            Layers.ChangeLayer(Mode.Next);
        }
    }

    public override void OnPointerClickBtnList() => ClickThrough(Mode.List);

    /// <summary>What taking the answer means to the mode, before the progress moves on.</summary>
    protected virtual void TakeAnswer()
    {
    }

    /// <summary>What the mode's answer screen notes of a solved section beyond the shared records, for next.</summary>
    protected virtual void NoteSolved()
    {
    }

    /// <summary>Tells the attribution service when the section that it watches has been reached.</summary>
    protected virtual void CheckTenjin() => AttributionEvent.CheckTenjin(Game.Section);
}
