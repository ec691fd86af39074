namespace Riddlebox.Modes.Item;

/// <summary>The list of the scenes. A row's state is its stage's record, as the reading leaves it.</summary>
public sealed class ItemShinriStageSelectLayer() : ListScreenBase(ItemShinriMode.Instance)
{
    public const string StageCounter = "stage_counter";
    public const string SectionCounter = "section_counter";

    public override bool StartContinue => ItemShinriManager.Instance.useStartContinue;

    public override bool UseRestartDialog => ItemShinriManager.Instance.useRestartDialog;

    protected override bool AsksOnlyPartWay => true;

    /// <summary>The list counts the scenes read, or else the questions answered.</summary>
    public override void Initialize()
    {
        var countsStages = ItemShinriManager.Instance.useDoubleObjectClearText;
        Node[StageCounter].IsActive = countsStages;
        Node[SectionCounter].IsActive = !countsStages;
        base.Initialize();
    }
}
