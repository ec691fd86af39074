using SDL;

namespace Riddlebox.Desktop;

/// <summary>Makes a pinch of the first two fingers on a touch screen.</summary>
internal sealed class FingerPinch(Input input)
{
    private readonly Dictionary<SDL_FingerID, Vector2> fingers = [];

    public bool IsPinching => fingers.Count == 2;

    private float Spread => Math.Max(Vector2.Distance(fingers.Values.First(), fingers.Values.Last()), 1);

    private Vector2 Centre => (fingers.Values.First() + fingers.Values.Last()) / 2;

    public void Move(SDL_FingerID finger, Vector2 point)
    {
        if (!IsPinching)
        {
            fingers[finger] = point;
        }
        else if (fingers.ContainsKey(finger))
        {
            var before = Spread;
            fingers[finger] = point;
            input.Pinch(Centre, Spread / before);
        }
    }

    public void Lift(SDL_FingerID finger)
    {
        var wasPinching = IsPinching;
        if (fingers.Remove(finger) && wasPinching)
        {
            input.EndPinch();
        }
    }
}
