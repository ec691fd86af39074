namespace Riddlebox.Modes.Story;

public sealed class LineClearLayer() : ClearScreenBase(LineManager.Mode)
{
    /// <summary>The look when the chat has come to its end by itself, after its last answer.</summary>
    public JudgementLook EndedLook { get; init; } = LineLayouts.CaseClosed;

    public override void Initialize()
    {
        base.Initialize();
        if (!Layers.CameFrom(Mode.Retry) && Layers.GetLayer(Mode.Play) is LinePlayLayer { HasEnded: true })
        {
            EndedLook.Apply(Node);
        }

        Verdict.ShowReview();
    }
}
