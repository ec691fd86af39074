namespace Riddlebox.Modes.Common;

/// <summary>An item of the personality test's screen: it keeps the place that it had when it first started.</summary>
public sealed class ItemShinri : DraggableItem
{
    protected override void OnStarted() => TakeHome();
}
