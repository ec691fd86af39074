namespace Riddlebox.Modes.Quiz;

/// <summary>A quiz miss screen that also costs a class point, while the set is still unsolved.</summary>
public sealed class DateMissLayer() : MissScreenBase(QuizMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
