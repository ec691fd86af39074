namespace Riddlebox.Modes.Item;

/// <summary>
/// A personality reading in pictures: the player puts one of a scene's items where it belongs, and reads what that
/// choice says about them. There is no wrong answer, so play enters at once and not by a cross-fade.
/// </summary>
public sealed class ItemShinriMode : Mode
{
    private ItemShinriMode()
        : base("ItemShinri") => FadesIntoPlay = false;

    public static ItemShinriMode Instance { get; } = new();

    /// <summary>The list that the top screen's list button asks for, which a build maps to its own.</summary>
    public const string ShinriList = "ShinriStageSelectLayer";
}
