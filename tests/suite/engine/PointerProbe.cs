namespace Riddlebox.Tests;

/// <summary>Notes the pointer events of its node, each after the node's name.</summary>
internal sealed class PointerProbe(List<string> events) : Component, IPointerHandler
{
    public void OnPointerEnter() => Note("enter");

    public void OnPointerDown() => Note("down");

    public void OnPointerUp() => Note("up");

    public void OnPointerClick() => Note("click");

    public void OnPointerExit() => Note("exit");

    public void OnPointerCancel() => Note("cancel");

    private void Note(string what) => events.Add($"{Node.Name} {what}");
}
