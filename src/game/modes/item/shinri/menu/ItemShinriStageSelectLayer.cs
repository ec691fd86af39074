namespace Riddlebox.Modes.Item;

/// <summary>The list of the scenes. A row's state is its stage's record, as the reading leaves it.</summary>
public sealed class ItemShinriStageSelectLayer() : ListScreenBase(ItemShinriMode.Instance)
{
    public override bool StartContinue => ItemShinriManager.Instance.useStartContinue;

    public override bool UseRestartDialog => ItemShinriManager.Instance.useRestartDialog;
}
