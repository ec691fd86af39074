namespace Riddlebox.Engine;

/// <summary>A component that takes over a press on its node, or on a descendant, once the pointer moves.</summary>
public interface IDragHandler
{
    /// <summary>While false, a press that moves beyond a slip is simply void.</summary>
    bool CanDrag { get; }

    /// <param name="movement">The way since the last call, in canvas units.</param>
    void OnDrag(Vector2 movement);

    void OnDragEnd();
}
