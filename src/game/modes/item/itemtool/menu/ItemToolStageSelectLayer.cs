namespace Riddlebox.Modes.ItemTool;

/// <summary>The cases of the item game, each opened by the one before it.</summary>
public sealed class ItemToolStageSelectLayer() : ListScreenBase(ItemToolMode.Instance)
{
    /// <summary>The top screen by its usual name, which the build gives to its own.</summary>
    protected override string BackTarget => "TopLayer";
}
