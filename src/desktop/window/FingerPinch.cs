/*
 * Tracks up to two fingers by their ids and, while both are down, reports each move as a pinch
 * about their midpoint, until one lifts.
 */
using SDL;

namespace Riddlebox.Desktop;

/// <summary>Makes a pinch of the first two fingers on a touch screen.</summary>
internal sealed class FingerPinch(Input input)
{
    private readonly Dictionary<SDL_FingerID, Vector2> _fingers = [];

    public bool IsPinching => _fingers.Count == 2;

    /// <summary>
    /// At least 1, so fingers that meet never cause a division by zero. Going from 50 to 100 apart
    /// gives a scale of 2.
    /// </summary>
    private float Spread => Math.Max(Vector2.Distance(_fingers.Values.First(), _fingers.Values.Last()), 1);

    private Vector2 Centre => (_fingers.Values.First() + _fingers.Values.Last()) / 2;

    public void Move(SDL_FingerID finger, Vector2 point)
    {
        if (!IsPinching)
        {
            _fingers[finger] = point;
        }
        else if (_fingers.ContainsKey(finger))
        {
            var before = Spread;
            _fingers[finger] = point;
            input.Pinch(Centre, Spread / before);
        }
    }

    public void Lift(SDL_FingerID finger)
    {
        var wasPinching = IsPinching;
        if (_fingers.Remove(finger) && wasPinching)
        {
            input.EndPinch();
        }
    }
}
