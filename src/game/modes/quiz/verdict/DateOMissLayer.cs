namespace Riddlebox.Modes.Quiz;

/// <summary>The same as <see cref="DateMissLayer"/>, with the build's overlays and the report of the miss.</summary>
public sealed class DateOMissLayer() : MissLayerBase(QuizMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
