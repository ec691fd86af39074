namespace Riddlebox.Ui;

/// <summary>Shows a zero in its parent's colour for as long as the parent's text is a single digit.</summary>
public sealed class LeadingZero : Component
{
    protected override void OnArrange()
    {
        var number = Node.Parent!.Label;
        (Node.Text, Node.Label.Color) = (number.Text.Length == 1 ? "0" : "", number.Color);
    }
}
