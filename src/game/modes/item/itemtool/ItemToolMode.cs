namespace Riddlebox.Modes.ItemTool;

/// <summary>
/// Stages of questions over a picture, each answered by one of two items. Its play screen and list are its own; it
/// borrows the rest of its screens, and their names, from the tool game.
/// </summary>
public sealed class ItemToolMode : Mode
{
    private ItemToolMode()
        : base("Tool")
    {
        Play = nameof(ItemToolPlayLayer);

        // The list's picked picture grows into place, and play is then shown at once.
        FadesIntoPlay = false;
    }

    public static ItemToolMode Instance { get; } = new();
}
