namespace Riddlebox.Modes.Common;

/// <summary>An item of the tool screens: it takes its place anew when it is first pressed after each showing.</summary>
public sealed class Tool : DraggableItem
{
    protected override void OnEnabled() => ForgetHome();
}
