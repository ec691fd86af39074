/*
 * Tells rightward flicks from leftward ones; Right is the default value.
 */
namespace Riddlebox.Framework;

public enum FlickDirection
{
    Right,
    Left,
}
