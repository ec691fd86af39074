namespace Riddlebox.Modes.Story;

/// <summary>
/// The answer screen: what the row reached (or the paid answer's row) explains, if anything, beside the stage's picture. Showing it records the
/// row as the resume point.
/// </summary>
public sealed class LineNextLayer() : AnswerScreenBase(LineManager.Mode)
{
    protected override void SetAnswerData()
    {
        // After a paid answer the resume point still rests before the question, but the player has come to read what
        // the answer explains.
        var stage = Game.Stage;
        var row = (Layers.GetLayer(Mode.Play) as LinePlayLayer)?.PaidAnswerRow() ?? Game.Section;
        var name = string.IsNullOrEmpty(row.AnswerImage) ? stage.Illust : row.AnswerImage;
        var folder = string.IsNullOrEmpty(row.AnswerImage) ? Illustrations.StageFolder : Illustrations.AnswerFolder;
        Explain(Illustrations.Load(folder, name), string.IsNullOrEmpty(row.Answer) ? stage.StageName : row.Answer);
        ShowWord(null);
    }

    /// <summary>The attribution test reads the row after the step: the row reached, or the first of a finished stage.</summary>
    protected override bool SetSaveData()
    {
        var isStageFinished = LineProgress.Record();
        var stage = Game.Stages[Math.Min(Game.SelectStageNumber - (isStageFinished ? 1 : 0), Game.Stages.Count - 1)];
        AttributionEvent.CheckTenjin(stage.Section[Game.CurrentSection]);
        return isStageFinished;
    }
}
