namespace Riddlebox.Modes.Quiz;

public sealed class QuizClearLayer() : ClearScreenBase(QuizMode.Instance)
{
    public override void Initialize()
    {
        // The key under which the first try is noted, for whoever follows a run in the log.
        Log.Info($"{Game.SelectStageNumber}_{Game.CurrentSection}");
        base.Initialize();
        Verdict.ShowReview();
    }
}
