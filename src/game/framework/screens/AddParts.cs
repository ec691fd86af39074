namespace Riddlebox.Framework;

/// <summary>A part of a screen that appears, or disappears, once the selected stage has reached a given one.</summary>
public sealed class AddParts(int stageid, bool appear) : Component
{
    public void Initialize() => Node.IsActive = appear == (stageid <= GameManager.Instance.SelectStageNumber);
}
