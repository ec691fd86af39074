namespace Riddlebox.Framework;

/// <summary>An overlay that goes away when it is touched.</summary>
public sealed class Split : Component
{
    public void TouchEvent() => Node.Destroy();
}
