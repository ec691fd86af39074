namespace Riddlebox.Modes.Tools;

/// <summary>The screen after the right item: a class point on an open stage, and now and then a review request.</summary>
public sealed class ToolClearLayer() : ClearScreenBase(ToolMode.Instance)
{
    public override bool useCushionLayer { get => ToolManager.Instance.useCushionLayer; init { } }

    public override bool useParticle { get => ToolManager.Instance.useParticle; init { } }

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(+1);
        Verdict.ShowReview();
    }
}
