/*
 * Keys the actions of CustomClickEvent, which holds at most one for each kind.
 */
namespace Riddlebox.Framework;

public enum CallbackType
{
    PointerEnter,
    PointerDown,
    PointerUp,
    PointerClick,
    PointerExit,
}
