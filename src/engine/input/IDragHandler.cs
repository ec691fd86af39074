namespace Riddlebox.Engine;

/// <summary>A component that takes over a press on its node, or on a descendant, once the pointer moves.</summary>
public interface IDragHandler
{
    /// <summary>While false, a press stays a press however far it moves.</summary>
    bool CanDrag { get; }

    /// <param name="movement">The way since the last call, in canvas units.</param>
    void OnDrag(Vector2 movement);

    void OnDragEnd();
}
