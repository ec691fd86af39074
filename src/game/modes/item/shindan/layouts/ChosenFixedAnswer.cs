namespace Riddlebox.Modes.Shindan;

/// <summary>
/// Names the answer just tapped among the fixed ones, each time its page is shown, so that a cushion which asks
/// whether to keep it says which answer that is.
/// </summary>
public sealed class ChosenFixedAnswer : Component
{
    protected override void OnEnabled() =>
        Node.Text = ShindanLayouts.FixedAnswers.ElementAtOrDefault(ShindanManager.Instance.SelectedShindanNum - 1);
}
