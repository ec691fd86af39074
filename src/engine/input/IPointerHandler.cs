namespace Riddlebox.Engine;

/// <summary>A component that makes its node a target of the pointer.</summary>
public interface IPointerHandler
{
    void OnPointerEnter();

    void OnPointerDown();

    /// <summary>The press that began on the node has ended, wherever the pointer is now.</summary>
    void OnPointerUp();

    /// <summary>Follows the up event if the pointer is still over the node.</summary>
    void OnPointerClick();

    void OnPointerExit();

    /// <summary>The press became a drag or a pinch, or its node was hidden: no up or click event follows.</summary>
    void OnPointerCancel();
}
