namespace Riddlebox.Modes.Common;

/// <summary>
/// The list of a game of two-way choices. A cleared stage's mark turns into a star once every question of it has been
/// answered wrongly at some time.
/// </summary>
public static class ChoiceListLayouts
{
    /// <param name="noun">Stands before each stage's number.</param>
    /// <param name="counter">How much of the game is cleared.</param>
    /// <param name="marksOpen">An open stage wears a mark of its own; otherwise only cleared ones do.</param>
    /// <param name="help">The symbol of the help button, if the list has one.</param>
    public static Node List(string title, string noun, Node counter, bool marksOpen = true, Picture? help = null) =>
        MenuLayouts.List(title, MenuLayouts.StageList(new StageRows(() => Row(noun, marksOpen))), counter)
            .Holding(MenuLayouts.Toolbar(help));

    private static Node Row(string noun, bool marksOpen)
    {
        var row = MenuLayouts.StageRow(noun);
        row["Button/clear"].Holding(
            Emblem("clear_icon", Icons.Check, Theme.Teal, 62),
            Emblem("complete_icon", Icons.Star, Theme.Amber, 62));
        if (!marksOpen)
        {
            row["Button/open_icon"].Destroy();
        }

        return row;
    }
}
