namespace Riddlebox.Modes.Quiz;

/// <summary>
/// Explains a right answer, marks its question cleared, and announces the rank if the answer has changed it. The
/// attribution check looks at the question that comes next.
/// </summary>
public sealed class Rz_QuizNextLayer : AnswerScreenBase
{
    public Rz_QuizNextLayer()
        : base(Rz_QuizMode.Instance) => ChecksAttributionAfterAdvance = true;

    protected override string AttributionPrefix => "level_start_";

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }

    protected override bool SetSaveData()
    {
        Game.SetClearedStage(Game.SelectStageNumber, Game.CurrentSection);
        return base.SetSaveData();
    }
}
