namespace Riddlebox.Modes.Common;

/// <summary>An item of the tool screens: it takes its place anew at the first press after each showing.</summary>
public sealed class Tool : DraggableItem
{
    protected override void OnEnabled() => ForgetHome();
}
