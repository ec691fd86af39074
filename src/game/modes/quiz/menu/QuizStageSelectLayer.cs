namespace Riddlebox.Modes.Quiz;

public sealed class QuizStageSelectLayer() : ListScreenBase(QuizMode.Instance)
{
    protected override bool AsksOnlyPartWay => true;
}
