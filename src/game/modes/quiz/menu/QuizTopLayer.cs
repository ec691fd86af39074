namespace Riddlebox.Modes.Quiz;

/// <summary>The start button leads to the list of sets, and not straight into play.</summary>
public sealed class QuizTopLayer() : TopScreenBase(QuizMode.Instance)
{
    /// <summary>The start leads to the list, whose rows refuse an empty set themselves, and not into the set.</summary>
    protected override bool RefusesResumePoint => false;

    protected override void StartPlay()
    {
        Layers.PreInitialize(Mode.List);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Mode.List);
        });
    }
}
