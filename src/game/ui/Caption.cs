namespace Riddlebox.Ui;

/// <summary>Keeps its node's text the English caption of its parent's text.</summary>
public sealed class Caption : Component
{
    protected override void OnArrange() => Node.Text = Captions.For(Node.Parent!.Text);
}
