namespace Riddlebox.Ui;

/// <summary>Makes its node spring up from nothing each time it is shown.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnabled()
    {
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        Sequence().Wait(delay).Then(Node.ScaleTo(1, Seconds).Eased(Ease.OutBack));
    }
}
