/*
 * Writes pinches as text into the caller's list, so that tests can compare them as strings.
 */
namespace Riddlebox.Tests;

internal sealed class PinchProbe(List<string> events) : Component, IPinchHandler
{
    public void OnPinch(Vector2 centre, float factor) =>
        events.Add($"pinch {factor:0.##} at {centre.X:0} {centre.Y:0}");

    public void OnPinchEnd() => events.Add("pinch end");
}
