namespace Riddlebox.Modes.Story;

/// <summary>
/// A dating question: the partner's line, the answers, and the box that asks whether the pick is meant. Only one
/// answer is taken per showing, and the one in the box is the one scored: once it is confirmed, no tap changes it.
/// </summary>
public abstract class DatePlayLayerBase<TRun>(Mode mode) : PlayScreenBase(mode)
    where TRun : DatingManagerBase<TRun>
{
    /// <summary>How long the confirmed answer stays in view before the partner's reaction.</summary>
    public float ReactionDelay { get; init; } = 1;

    protected TRun Run => SceneSingleton<TRun>.Instance;

    protected override string ProfileDialogName => nameof(DateProfileDialog);

    public override void ShowQuestion() => OpenPlay();

    protected override void Present(PlayEntry entry)
    {
        ShowPart();
        ShowQuestion();
    }

    /// <summary>Lays out the current question.</summary>
    protected abstract void ShowPart();

    /// <summary>Takes the confirmed answer once, adds its score, and leads to the reaction.</summary>
    /// <returns>Whether this tap was the one taken.</returns>
    protected bool Confirm(int choice)
    {
        if (!TakeVerdict())
        {
            return false;
        }

        Run.ScoreChoice(choice);
        After(ReactionDelay, () => Layers.SetLayer(Mode.Cushion));
        return true;
    }

    protected override void OnPointerClickBtnBack()
    {
        Run.LeavePart();
        base.OnPointerClickBtnBack();
    }
}
