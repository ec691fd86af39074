namespace Riddlebox.Modes.Story;

/// <summary>Plays the question again, or after a video gives its right answer in the chat.</summary>
public sealed class LineRetryLayer() : RetryScreenBase(LineManager.Mode)
{
    /// <summary>This list button makes no sound.</summary>
    public override void OnPointerClickBtnList() => Layers.ChangeLayer(ChosenList);

    protected override void OnRewarded()
    {
        (Layers.GetLayer(Mode.Play) as LinePlayLayer)?.OnPointerBtnAnswer();
        base.OnRewarded();
    }
}
