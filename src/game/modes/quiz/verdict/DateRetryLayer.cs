namespace Riddlebox.Modes.Quiz;

/// <summary>A quiz retry screen that announces the rank, if the miss has changed it.</summary>
public class DateRetryLayer() : RetryScreenBase(QuizMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }
}
