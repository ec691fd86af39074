namespace Riddlebox.Modes.Item;

/// <summary>
/// The older item riddles: the player drags the item that answers the question onto the picture. The mode has only
/// its play screen and answer screen of its own; a build brings the classic screens under the mode's names.
/// </summary>
public sealed class ItemMode : Mode
{
    private ItemMode()
        : base("Item")
    {
    }

    public static ItemMode Instance { get; } = new();
}
