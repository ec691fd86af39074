namespace Riddlebox.Modes.Item;

/// <summary>The test's title screen. Its start continues at the resume point, on the play screen itself.</summary>
public sealed class ItemShinriTopLayer() : TopScreenBase(ItemShinriMode.Instance)
{
    protected override void OnPointerBtnList() => ShowAtOnce(ItemShinriMode.ShinriList);
}
