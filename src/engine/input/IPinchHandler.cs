namespace Riddlebox.Engine;

/// <summary>A component whose node can be pinched. Over such a node the wheel stands for a pinch.</summary>
public interface IPinchHandler
{
    /// <param name="centre">The canvas point between the fingers.</param>
    /// <param name="factor">By how much the fingers have spread since the last call.</param>
    void OnPinch(Vector2 centre, float factor);

    void OnPinchEnd();
}
