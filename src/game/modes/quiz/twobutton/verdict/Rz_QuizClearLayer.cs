namespace Riddlebox.Modes.Quiz;

/// <summary>A right answer earns a class point, while the stage is unsolved.</summary>
public sealed class Rz_QuizClearLayer() : ClearScreenBase(Rz_QuizMode.Instance)
{
    public override bool useParticle { get; init; } = true;

    /// <summary>The next button does nothing, not even click: something else of the layout leads on.</summary>
    public bool IsTrap { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        AddClassPoint();
    }

    private static void AddClassPoint() => ClassRank.StepWhileOpen(+1);

    protected override void OnPointerClickBtnNext()
    {
        if (!IsTrap)
        {
            base.OnPointerClickBtnNext();
        }
    }
}
