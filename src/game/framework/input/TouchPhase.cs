/*
 * Stages of the polled touch; Began is also TouchManager's value before any touch.
 */
namespace Riddlebox.Framework;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}
